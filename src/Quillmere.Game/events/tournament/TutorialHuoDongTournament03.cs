namespace Quillmere.Game;

/// <summary>Points at the result screen's tournament button, after the first level that won cups.</summary>
public sealed class TutorialHuoDongTournament03 : Behaviour
{
    public const string Path = "UI/Main/TutorialHuoDongTournament03";

    public static bool isHide;

    /// <summary>The light around the button and the arrow at it.</summary>
    public Node highlight = null!;

    public void Close() => Node.Destroy();

    protected override void OnFirstFrame()
    {
        isHide = false;
        if (Scene.Find("HuoDongTournamentBtn") is { } button)
        {
            Node.Attach(new Lifter()).Raise(button);
            highlight.Position = button.Position;
            highlight.Scaled(button.Width / highlight.Width).SetActive(true);
        }
    }

    protected override void Update()
    {
        if (Signals.Take(ref isHide))
        {
            Close();
        }
    }
}
