using System.Net;
using Microsoft.Data.Sqlite;
using Quillmere.Server;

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

    /// <summary>
    /// Enters other players in the tournament that this one has heard of, each from a machine of its own. They have played
    /// for longer than the server lets cups climb in a test, so past their first level their totals are set in its database.
    /// </summary>
    public void AddRivals(params IEnumerable<(string Name, int Cups)> rivals)
    {
        const int CupsOfALevel = 90;
        var date = Player.GetPlayerOtherInfoSaveData().HuoDongTournamentDateID;
        using var database = new SqliteConnection(
            $"Data Source={Path.Combine(World.Folder, "server", AccountServer.DatabaseFile)};Pooling=False");
        database.Open();
        foreach (var (index, (name, cups)) in rivals.Index())
        {
            using var client = new WireClient(World.Server.Url, WordGlobal.HashStr, new IPAddress([127, 0, 2, (byte)(1 + index)]));
            var uuid = "rival-" + name.Replace(' ', '-');
            client.Send("checktournament", new { uuid, date, cups = Math.Min(cups, CupsOfALevel), rank = 1, currentname = name });

            using var command = database.CreateCommand();
            command.CommandText = "UPDATE cups SET cups = $cups WHERE player = (SELECT id FROM players WHERE uuid = $uuid)";
            command.Parameters.AddWithValue("$cups", cups);
            command.Parameters.AddWithValue("$uuid", uuid);
            command.ExecuteNonQuery();
        }
    }

    public void OpenLeaderboard()
    {
        Tap("TournamentBtn");
        WaitUntil(() => Scene.Find<HuoDongTournamentUIItem>() is not null);
    }
}
