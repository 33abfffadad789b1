namespace Quillmere.Game;

/// <summary>Points at the result screen's tournament button, after the first level that won cups.</summary>
public sealed class TutorialHuoDongTournament03 : Coach
{
    public const string Path = "UI/Main/TutorialHuoDongTournament03";

    public static bool isHide;

    /// <summary>The light around the button and the arrow at it.</summary>
    public Node highlight = null!;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (Scene.Find("HuoDongTournamentBtn") is { } button)
        {
            PointAt(button, highlight.Scaled(button.Width / highlight.Width));
        }
    }

    protected override bool TakeHideRequest() => Signals.Take(ref isHide);
}
