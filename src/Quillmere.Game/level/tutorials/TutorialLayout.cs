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

    private static Node Build(TutorialScript ui) => Kit.Overlay(
        Kit.Shade(strength: 0.6f),
        ui.m_TfItemTempRoot = new Node("Copies"),
        Node.Group("Guide",
            Kit.Picture("Image/Brand/guide", 150, 200).At(-268, -12),
            ui.m_ObjBG = Kit.Bubble(510, 116, Anchor.Left).Pivoted(Anchor.Left).At(-176, 0)
                .With(ui.m_TxtDesc = Kit.Body(width: 470, height: 104, size: 28).WithMarkup())).At(0, -36),
        ui.m_ObjTS = Terms().At(Anchor.Bottom, 0, 42),
        Node.Group(
            ui.m_LineRenderer = new Polyline { UsesWorldSpace = true, Thickness = 16 },
            ui.m_ObjHand = Node.Group("Hand", Effects.Glow(110), Effects.Finger(130).At(8, -14)))
            .Sorted(MainUIScript.LiftedWheelOrder + 1));

    private static Column Terms() => Kit.Column(-8,
        Kit.Text(TextId.TermsNotice, 21, Color.White),
        Kit.Row(16, Link(TextId.TermsOfService, "TermsUrl"), Link(TextId.PrivacyPolicy, "PrivacyUrl")));

    private static Button? Link(int textId, string setting) =>
        Platform.Links.CanOpen(Settings.Get(setting))
            ? Kit.Link(textId, () => Platform.Links.Open(Settings.Get(setting)), 21, Theme.Gold)
            : null;
}
