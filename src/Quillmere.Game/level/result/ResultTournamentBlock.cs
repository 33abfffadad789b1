namespace Quillmere.Game;

/// <summary>The result screen's button to the tournament: a trophy with the player's rank and the time left.</summary>
public sealed class ResultTournamentBlock : Behaviour
{
    public const string ButtonName = "HuoDongTournamentBtn";

    /// <summary>Where the level's cup counter stands while it empties, on the canvas.</summary>
    public Vector2 CounterPlace;
    public Node Trophy = null!;
    public Label Rank = null!;
    public Label TimeLeft = null!;
    public Node RankChange = null!;

    /// <summary>A cup has landed.</summary>
    public void Jump()
    {
        Trophy.KillTweens();
        Trophy.Bump(1.25f);
    }
}
