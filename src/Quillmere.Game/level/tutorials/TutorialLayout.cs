namespace Quillmere.Game;

internal static class TutorialLayout
{
    /// <summary>The overlay of the first level, hidden, in front of everything else on the level screen.</summary>
    public static Node FirstLevel() => Template.Wire<TutorialScript>(Build).Named("Tutorial").Sorted(CoachMark.OverLevel).Hidden();

    /// <summary>A word that stands out in the guide's sentence.</summary>
    public static string Stressed(string word) => $"<size=40><color=#{Theme.Coral.ToHex()[..6]}>{word}</color></size>";

    /// <summary>The line that traces a word for a player who is stuck. It lies under the wheel's tiles.</summary>
    public static Node GuideLine() =>
        Template.Wire<GuideLineDraw>(ui => ui.lineRenderer = new Polyline { UsesWorldSpace = true, Thickness = 16 });

    /// <summary>The hand and its line go over the lifted wheel.</summary>
    public const int HandOrder = MainUIScript.LiftedWheelOrder + 1;

    /// <summary>Where the fingertip rests, from the middle of the letter it points at: below and beside it, so that it stays readable.</summary>
    private static readonly Vector2 FingerTip = new(30, -46);

    // The guide stands on the right, which the first level leaves bare, and faces the words from there.
    private static Node Build(TutorialScript ui) => Kit.Overlay(
        Kit.Shade(strength: 0.6f),
        ui.m_TfItemTempRoot = new Node("Copies"),
        Node.Group("Guide",
            Kit.Picture("Image/Brand/guide", 140, 186).Named("Bird").At(288, -30).Configured(bird => bird.Scale = new(-1, 1)),
            ui.m_ObjBG = Kit.Bubble(456, 116, Anchor.Right).Pivoted(Anchor.Right).At(202, 0)
                .With(ui.m_TxtDesc = Kit.Body(width: 420, height: 104, size: 28).WithMarkup())).At(0, -36),
        ui.m_ObjTS = Terms().At(Anchor.Bottom, 0, 42),
        Node.Group(
            ui.m_LineRenderer = new Polyline { UsesWorldSpace = true, Thickness = 16 },
            ui.m_ObjHand = Node.Group("Hand", Effects.Glow(110).At(FingerTip), Effects.Finger(130).Named("Finger").At(FingerTip)))
            .Sorted(HandOrder));

    private static Column Terms() => Kit.Column(-8,
        Kit.Text(TextId.TermsNotice, 21, Color.White),
        Kit.Row(16, Link(TextId.TermsOfService, "TermsUrl"), Link(TextId.PrivacyPolicy, "PrivacyUrl")));

    private static Button? Link(int textId, string setting) =>
        Platform.Links.CanOpen(Settings.Get(setting))
            ? Kit.Link(textId, () => Platform.Links.Open(Settings.Get(setting)), 21, Theme.Gold)
            : null;
}
