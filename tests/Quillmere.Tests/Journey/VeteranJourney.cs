namespace Quillmere.Tests.Journey;

public sealed class VeteranJourney
{
    private const int LastLevel = 4000;

    /// <summary>The first morning of a tournament on the calendar that the game ships with.</summary>
    private static readonly DateTimeOffset Morning = new(2027, 3, 20, 10, 0, 0, TimeSpan.Zero);

    [Fact]
    public void FromTheLastLevelIntoTheTournamentAndToItsPrize()
    {
        using var world = World.WithShippedCalendar(Morning);
        using var pike = new Traveller(world, prepare: player => player.AtLevel(LastLevel));
        var game = pike.Game;

        // The map ends, and the tournament is offered in its place.
        pike.GoToMap();
        pike.PlayUntil("Result");
        pike.WaitFor("HuoDongTournamentUI");
        Assert.Equal(LastLevel + 1, pike.Reached);

        // Its levels follow one another, and bring cups but no progress on the map.
        pike.Tap("HuoDongTournamentUI/Play");
        HashSet<string> puzzles = [];
        for (var level = 0; level < 3; level++)
        {
            pike.WaitFor(Traveller.Level);
            var cups = game.Tournament.MyCups + game.WordsLeft.Count;
            Assert.True(puzzles.Add(string.Join(' ', game.WordsLeft)));
            pike.PlayUntil("Result");
            game.WaitForResult();
            Assert.Equal((UIManager.MainUIType.Type_HDTournament, cups), (UIManager.CurMainUIType, game.Tournament.MyCups));
        }

        pike.GoToMap();
        Assert.Equal(LastLevel + 1, pike.Reached);

        // The next day the map's button leads back in.
        pike.Sleep();
        pike.Visit("TournamentBtn");
        pike.Tap("HuoDongTournamentUI/Play");
        pike.PlayUntil("Result");
        pike.GoToMap();

        // Nobody else took part.
        game.Restart(after: TimeSpan.FromDays(3));
        pike.GoToMap();
        Assert.Equal((1, 1000), (game.Tournament.MyRank, pike.CoinsCountedIn(CounterSource.TournamentOnMap)));
    }
}
