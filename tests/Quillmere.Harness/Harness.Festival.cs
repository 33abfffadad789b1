namespace Quillmere.Testing;

// The festival and the tournament.
public sealed partial class Harness
{
    public HuoDongSaveData Festival => Player.GetHuoDongSaveData();

    public HuoDongTournamentSaveData Tournament => Player.GetHuoDongTournamentSaveData();

    public HuoDongMainUI Lantern => Level.huodong_main ?? throw new HarnessException("The level carries no lantern.");

    /// <summary>Hands the player lanterns, as if the levels had been played.</summary>
    public void GiveLanterns(int count)
    {
        Festival.HuoDongItemAmount += count;
        Player.SaveHuoDongSaveData();
    }

    /// <summary>Taps a card of the festival's window, and waits until it has turned and can be collected.</summary>
    public void TurnCard(int index)
    {
        Tap($"Card_{index}");
        WaitUntil(() => CanTap($"Card_{index}/Collect"), Patience);
    }

    public void CollectCard()
    {
        Tap("HuoDongUI/Collect");
        Wait(0.6f);
    }

    /// <summary>Enters other players in the tournament that this one has heard of. Their cups come a few levels at a time, as the server wants.</summary>
    public void AddRivals(params IEnumerable<(string Name, int Cups)> rivals)
    {
        const int CupsOfSomeLevels = 90;
        using var client = new WireClient(World.Server.Url, WordGlobal.HashStr);
        var date = Player.GetPlayerOtherInfoSaveData().HuoDongTournamentDateID;
        foreach (var (name, cups) in rivals)
        {
            for (var total = cups % CupsOfSomeLevels; total <= cups; total += CupsOfSomeLevels)
            {
                client.Send(
                    "checktournament", new { uuid = "rival-" + name.Replace(' ', '-'), date, cups = total, rank = 1, currentname = name });
            }
        }
    }

    public void OpenLeaderboard()
    {
        Tap("TournamentBtn");
        WaitUntil(() => Scene.Find<HuoDongTournamentUIItem>() is not null);
    }
}
