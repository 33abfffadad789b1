namespace Quillmere.Game;

/// <summary>
/// A notice over every screen while the game cannot save: why, and in which folder. It lets the pointer through, so that
/// play goes on, and goes as soon as a save succeeds.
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
    }
}
