/*
 * Leaves a sun level after one word in several ways, or damages its save, and checks what the next
 * Play brings. A resumed level must equal the `Snapshot` taken before leaving; a save that cannot
 * be used must give way to a new level without touching the totals. `Leave` always ends inside a
 * sun level again, and `PlaySunLevel` needs the event window open first, so each way out has to
 * lead back to that window.
 */
using Quillmere.Server;

namespace Quillmere.Tests.EventLevels;

/// <summary>A sun level that was left part-way comes back with its words and suns, however it was left, until it is won.</summary>
public sealed class SunResumeTests : IDisposable
{
    private readonly EventRound _round = new(CalendarEvent.Sun);

    public enum Leaving
    {
        BackToTheWindow,
        BackToTheMap,
        ThroughAMapLevel,
        Kill,
        KillWhileASunFlies,
        Quit,
    }

    private Harness Game => _round.Game;
    private HuoDongSunMainUI Layer => Game.Level.huodong_sun_main!;

    public void Dispose() => _round.Dispose();

    [Theory]
    [InlineData(Leaving.BackToTheWindow)]
    [InlineData(Leaving.BackToTheMap)]
    [InlineData(Leaving.ThroughAMapLevel)]
    [InlineData(Leaving.Kill)]
    [InlineData(Leaving.KillWhileASunFlies)]
    [InlineData(Leaving.Quit)]
    public void APartPlayedSunLevelComesBackUntilItIsWon(Leaving leaving)
    {
        Game.PlaySunLevel();
        var (total, levels) = (Game.Suns.HuoDongItemAmount, Game.Suns.HuoDongSun_getLevelCount);
        // The word under the first sun gives exactly one word and one sun, which the check on
        // `played` relies on.
        Game.Swipe(Layer.PlacedSuns.First().crossWordItem.Word, thenWait: leaving == Leaving.KillWhileASunFlies ? 0 : 2);
        if (leaving == Leaving.KillWhileASunFlies)
        {
            // The score rises at once and the counter on screen only when the sun arrives; between
            // the two, the sun is in the air.
            Game.WaitUntil(() => Layer.ShownSunScore < Layer.GetSunScore(), seconds: 2, "a sun is on its way to the counter");
            Game.Step(2);
        }

        var played = Snapshot();
        Assert.Equal((1, 1), (played.Words.Split(' ').Length, played.Score));
        var save = GameSaveData.Read(Game.Player.HuoDongSunGameSaveDatas)!;
        Assert.Equal((played.Level, played.Score, played.Level), (save.Level, save.CurSunScore, Game.Suns.LastLevelId));

        Leave(leaving);
        Game.Wait(0.5f);
        // Records compare by value, so level, words, letters, suns and score must all match.
        Assert.Equal(played, Snapshot());
        // The snapshot takes its letters from the save, so the cells on screen are compared
        // separately.
        Assert.Equal(played.Shown, Shown(Game.Level.CellViews.Where(IsShown).Select(cell => cell.Place)));
        // Coming back must neither book the suns early nor count the level as another one drawn.
        Assert.Equal((total, levels), (Game.Suns.HuoDongItemAmount, Game.Suns.HuoDongSun_getLevelCount));

        // Its suns count once it is won, those of before the leaving with them; then a new level is drawn.
        Game.WinSunLevel();
        Assert.InRange(Game.Suns.CurLevelGetSun, played.Score + 1, 30);
        Assert.Equal(total + Game.Suns.CurLevelGetSun, Game.Suns.HuoDongItemAmount);
        Game.PlaySunLevel();
        Assert.NotEqual(played.Level, Game.Level.Item.Level);
        Assert.Equal((Game.Level.Item.Level, levels + 1), (Game.Suns.LastLevelId, Game.Suns.HuoDongSun_getLevelCount));
        Assert.Equal((0, 0), (Game.Level.currentWordList.Count, Layer.GetSunScore()));
    }

    [Theory]
    [InlineData("a text that cannot be read")]
    [InlineData("a save of another level")]
    [InlineData("a grid of another shape")]
    [InlineData("a letter that is not the level's")]
    [InlineData("no letter shown")]
    [InlineData("its level missing")]
    public void ASaveThatCannotBeResumedDrawsANewLevelAndLosesNothingElse(string fault)
    {
        Game.PlaySunLevel();
        Game.Swipe(Layer.PlacedSuns.First().crossWordItem.Word);
        Game.Escape();
        Game.WaitFor("HuoDongSunUI");
        var save = GameSaveData.Read(Game.Player.HuoDongSunGameSaveDatas)!;
        // Takes the first existing level among the next 50 ids whose grid has a different size, so
        // this level's grid cannot fit it.
        var other = Enumerable.Range(save.Level + 1, 50).First(id => WordJsonDataManager.instance.GetItemByLevel(id) is { } level
            && (level.MaxRow, level.MaxCol) != (Game.Level.Item.MaxRow, Game.Level.Item.MaxCol));
        // Noted before the save is changed, as a cell whose letter the player has really
        // uncovered.
        var shown = Game.Level.CellViews.First(IsShown).Place;
        switch (fault)
        {
            case "a text that cannot be read":
                // The first 40 characters are only the start of the JSON, so it no longer parses.
                Game.Player.HuoDongSunGameSaveDatas = Game.Player.HuoDongSunGameSaveDatas[..40];
                break;
            case "a save of another level":
                // As the game used to save on leaving: the next level drawn, with this level's grid.
                (save.Level, Game.Suns.LastLevelId) = (other, other);
                break;
            case "a grid of another shape":
                // Leaving out the first row makes the grid one row shorter than the level. Changes
                // count only once they are written back to `GridStr`.
                save.GridStr = Json.Write(save.Grid.Skip(1).ToList());
                break;
            case "a letter that is not the level's":
                // Places count from 1 and the grid's lists from 0. Z replaces a Q, so the letter
                // is wrong whatever it was.
                save.Grid[shown.Row - 1][shown.Col - 1] = save.Grid[shown.Row - 1][shown.Col - 1] == "Q" ? "Z" : "Q";
                save.GridStr = Json.Write(save.Grid);
                break;
            case "no letter shown":
                // Cells outside the words stay as they are and letters become hidden, so the shape
                // still fits the level but nothing has been found.
                var hidden = save.Grid.Select(row => row.Select(cell => cell == Cell.None ? cell : Cell.Hidden).ToList());
                save.GridStr = Json.Write(hidden.ToList());
                break;
            // The last drawn level changes along with the save, so the two still agree and only
            // the level's data is missing.
            case "its level missing":
                (save.Level, Game.Suns.LastLevelId) = (99_999, 99_999);
                break;
        }

        // The cut text is already in place; writing `save` over it would repair the damage.
        if (fault != "a text that cannot be read")
        {
            Game.Player.HuoDongSunGameSaveDatas = Json.Write(save);
        }

        Game.Player.SaveHuoDongSunSaveData();
        // Read after the damage, because two of the cases change the last level themselves.
        var last = Game.Suns.LastLevelId;
        // The save of the map level is among the things that must survive.
        var kept = (Game.Suns.HuoDongItemAmount, Game.Suns.HuoDongSun_getLevelCount, Game.Suns.GetRewardCount, Game.Player.GameSaveDatas);

        Game.PlaySunLevel();
        Game.Wait(0.5f);
        Assert.NotEqual(last, Game.Level.Item.Level);
        Assert.Equal(Game.Level.Item.Level, Game.Suns.LastLevelId);
        Assert.Equal((0, 0, 3), (Game.Level.currentWordList.Count, Layer.GetSunScore(), Layer.PlacedSuns.Count()));
        Assert.Equal(kept, (Game.Suns.HuoDongItemAmount, Game.Suns.HuoDongSun_getLevelCount, Game.Suns.GetRewardCount,
            Game.Player.GameSaveDatas));
    }

    [Fact]
    public void ANewRoundStartsAFreshLevelAndNoOldGridComesBackIntoIt()
    {
        Game.PlaySunLevel();
        Game.Swipe(Layer.PlacedSuns.First().crossWordItem.Word);
        var found = Game.Level.currentWordList.ToList();
        Game.Escape();
        Game.WaitFor("HuoDongSunUI");

        // The old save goes with the new round's first draw, before anything is placed: it could be that same level again.
        _round.Restart(after: TimeSpan.FromDays(7));
        Assert.Equal((0, 0), (Game.Suns.HuoDongItemAmount, Game.Suns.LastLevelId));
        Game.Tap("HuoDongSunUI/Play");
        Assert.Equal("", Game.Player.HuoDongSunGameSaveDatas);
        // Killed after the draw but before the new level is under way, so the next Play must not
        // find the old words.
        Game.Kill();

        _round.OpenWindow();
        Game.PlaySunLevel();
        Game.Wait(0.5f);
        Assert.Equal((0, 0, 3), (Game.Level.currentWordList.Count, Layer.GetSunScore(), Layer.PlacedSuns.Count()));
        Assert.DoesNotContain(found[0], GameSaveData.Read(Game.Player.HuoDongSunGameSaveDatas)!.Words);
        Assert.Equal(0, Game.Suns.HuoDongItemAmount);
    }

    private void Leave(Leaving leaving)
    {
        switch (leaving)
        {
            case Leaving.BackToTheWindow:
                Game.Escape();
                Game.WaitFor("HuoDongSunUI");
                break;
            case Leaving.BackToTheMap:
                Game.Escape();
                Game.WaitFor("HuoDongSunUI");
                Game.Wait(1);
                Game.Escape();
                Game.WaitUntilGone("MainUI");
                _round.OpenWindow();
                break;
            // A map level opens in the same `MainUI` and has one word played in it, so it has
            // every chance to disturb the sun level's save.
            case Leaving.ThroughAMapLevel:
                Game.Escape();
                Game.WaitFor("HuoDongSunUI");
                Game.Wait(1);
                Game.Escape();
                Game.WaitUntilGone("MainUI");
                Game.Map.ShowMainUI(Game.Player.MaxPlayLevel);
                Game.WaitForLevel();
                Game.Swipe(Game.WordsLeft[0]);
                Game.Escape();
                Game.WaitUntilGone("MainUI");
                _round.OpenWindow();
                break;
            case Leaving.Kill or Leaving.KillWhileASunFlies:
                Game.Kill();
                _round.OpenWindow();
                break;
            // `Restart` opens the event window itself, unlike `Kill`.
            case Leaving.Quit:
                _round.Restart();
                break;
        }

        Game.PlaySunLevel();
    }

    /// <summary>The level as it is played, its letters as it saves them: those still in the air count as shown.</summary>
    private Played Snapshot()
    {
        // Without a readable save the grid is empty, and a place beyond its rows or columns reads
        // as null, so such letters count as not shown instead of throwing.
        var grid = GameSaveData.Read(Game.Player.HuoDongSunGameSaveDatas)?.Grid ?? [];
        var shown = Game.Level.Item.Positions.Where(at => grid.ElementAtOrDefault(at.Row - 1)?.ElementAtOrDefault(at.Col - 1)
            is { } cell && cell != Cell.None && cell != Cell.Hidden);
        return new(
            Game.Level.Item.Level,
            string.Join(' ', Game.Level.currentWordList.Order()),
            Shown(shown),
            string.Join('&', Layer.GetSunPos().Split('&', StringSplitOptions.RemoveEmptyEntries).Order()),
            Layer.GetSunScore());
    }

    private static bool IsShown(ItemScript cell) => cell.imgState == ItemScript.LetterShown;

    private static string Shown(IEnumerable<Cell> cells) => string.Join(' ', cells.Select(cell => cell.Key).Order());

    /// <summary>
    /// Holds sorted strings rather than lists, since record equality would compare lists by
    /// reference; sorting keeps the order in which words were found or suns placed from mattering.
    /// </summary>
    private sealed record Played(int Level, string Words, string Shown, string Suns, int Score);
}
