namespace Quillmere.Game;

/// <summary>
/// A notice at the foot of every screen while the game cannot save: why, and in which folder. The game shrinks into the
/// space above it, so that it covers nothing and play goes on, and it goes as soon as a save succeeds.
/// </summary>
public sealed class SaveNotice : Behaviour
{
    public const string Path = "UI/SaveNotice";

    /// <summary>Counted in steps, not in game time: a video holds game time, and the notice must not wait for it.</summary>
    private const float FadeSteps = 0.3f * GameTime.StepsPerSecond;

    public Node Banner = null!;
    public Label Reason = null!;
    public Label Folder = null!;

    private SaveFailure? _shown;
    private float _scale = 1;

    protected override void OnCreated()
    {
        Node.KeepAcrossScenes();
        App.AsksBeforeLosingPlay = UnsavedQuitUIScript.Ask;
        Banner.Opacity = 0;
        Banner.SetActive(false);
    }

    protected override void Update()
    {
        var failure = Prefs.Failure;
        if (failure != null && failure != _shown)
        {
            Reason.Text = Caption.Format(TextId.SaveFailing, failure.Reason);
            Folder.Text = Caption.Format(TextId.SaveFailingFolder, failure.Folder);
            Banner.SetActive(true);
        }

        _shown = failure;
        if (Banner.ActiveSelf)
        {
            Banner.Opacity = Math.Clamp(Banner.Opacity + ((failure == null ? -1 : 1) / FadeSteps), 0, 1);
            Banner.SetActive(Banner.Opacity > 0);
        }

        MakeRoom(Banner.ActiveSelf ? Banner.Opacity : 0);
    }

    /// <summary>
    /// Shrinks everything else about the top of the canvas by as much as the strip that the notice takes, and keeps the notice
    /// itself as it is. Pictures, hit areas and positions all follow, as they hang from the same root.
    /// </summary>
    private void MakeRoom(float share)
    {
        var scale = 1 - (share * SaveNoticeLayout.StripHeight / Canvas.Height);
        if (scale == _scale || Node.Parent is not { } root)
        {
            return;
        }

        _scale = scale;
        root.Scale = new(scale);
        root.AnchoredPosition = new(0, Canvas.Height / 2f * (1 - scale));
        Node.Scale = new(1 / scale);
        Node.AnchoredPosition = -root.AnchoredPosition / scale;
    }
}
