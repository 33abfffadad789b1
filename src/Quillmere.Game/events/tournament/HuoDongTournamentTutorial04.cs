namespace Quillmere.Game;

/// <summary>Points out, once, that the player's own row of the leaderboard can be tapped to choose a name.</summary>
public sealed class HuoDongTournamentTutorial04 : Coach
{
    public const string Path = "UI/HuoDong/HuoDongTournamentTutorial04";

    public static bool isShow;
    public static bool isHide;

    /// <summary>The name of the row to point at.</summary>
    public static string tran_name = "";

    /// <summary>The bubble, whose position is the row's.</summary>
    public Node main = null!;

    /// <summary>Holds the row above the shade.</summary>
    public Node holder = null!;

    protected override void OnCreated()
    {
        (isShow, isHide, WordGlobal.DisableBackKey) = (true, false, true);
        if (Scene.Find(tran_name) is { } row)
        {
            Lifter.Borrow(row, holder);
            main.Position = row.Position;
        }
    }

    protected override bool TakeHideRequest() => Signals.Take(ref isHide);

    protected override void OnDestroyed() => isShow = WordGlobal.DisableBackKey = false;
}
