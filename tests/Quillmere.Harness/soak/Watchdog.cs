namespace Quillmere.Testing;

/// <summary>Looks for what is wrong although nothing threw.</summary>
public sealed class Watchdog(Harness game)
{
    /// <summary>Longer than any animation that may hold something on an open screen.</summary>
    public const float Grace = 8;

    private Dictionary<string, double> _suspectSince = [];
    private Progress? _progress;

    /// <summary>Fetching an account's save replaces the player's store, and drops the unfinished level with it.</summary>
    private (PlayerInfo? Store, int Level, int Letters) _grid;

    /// <summary>Whether something is amiss that may still right itself.</summary>
    public bool IsUneasy => _suspectSince.Count > 0;

    public void Check()
    {
        var now = Progress.Of(game.Player);
        if (Belongings(game.Player).FirstOrDefault(item => item.Count < 0) is ({ } name, var count))
        {
            throw new HarnessException($"The balance of {name} is {count}.");
        }

        if (_progress is { } before && before.Account == now.Account && (now.Level < before.Level || now.AdRemove < before.AdRemove))
        {
            throw new HarnessException($"Progress was lost: {before} became {now}.");
        }

        _progress = now;
        CheckFoundWords(now);
        CheckScreens();
        var time = game.Stage.RealTime;
        _suspectSince = Suspicions().Distinct().ToDictionary(text => text, text => _suspectSince.GetValueOrDefault(text, time));
        if (_suspectSince.FirstOrDefault(suspicion => time - suspicion.Value > Grace).Key is { } fault)
        {
            throw new HarnessException($"Stuck: {fault}.");
        }
    }

    /// <summary>Checks that whatever the player owns when the game has closed is there when it opens.</summary>
    public void AcrossRestart(Action launch)
    {
        var before = Belongings(game.Player);
        var keepsGrid = _grid.Store == game.Player;
        _suspectSince.Clear();
        launch();
        _grid.Store = keepsGrid ? game.Player : null;
        foreach (var (was, now) in before.Zip(Belongings(game.Player)).Where(pair => pair.First != pair.Second))
        {
            throw new HarnessException($"A restart turned {was} into {now}.");
        }
    }

    private static (string Name, long Count)[] Belongings(PlayerInfo player) =>
    [
        ("coins", player.Gold), ("score", player.Score), ("bulbs", player.TipsCount), ("cell hints", player.ClickTipsCount),
        ("first-letter hints", player.FirstTipsCount), ("bonus words", player.CollectedBonusCount),
    ];

    private static void CheckScreens()
    {
        if (UIManager.Instance.Live() is not { } ui)
        {
            return;
        }

        var screens = ui.Node.Children.Concat(ui.PopRoot.Children).Where(node => node.IsActive && node.Get<BackKey>() is not null);
        if (screens.CountBy(node => node.Name).FirstOrDefault(copies => copies.Value > 1).Key is { } name)
        {
            throw new HarnessException($"{name} is open twice.");
        }
    }

    /// <summary>The player's own level keeps its letters, however it is left and entered again.</summary>
    private void CheckFoundWords(Progress now)
    {
        if (UIManager.CurMainUIType != UIManager.MainUIType.Type_Common || Sight.PlayableLevel is not { isRePlay: false } level)
        {
            return;
        }

        var letters = level.Item.Positions.Count(cell => level.GetCell(cell) is [var letter] && char.IsLetter(letter));
        if ((_grid.Store, _grid.Level) == (game.Player, now.Level) && letters < _grid.Letters)
        {
            throw new HarnessException($"Progress was lost: level {now.Level} had {_grid.Letters} letters, and now has {letters}.");
        }

        _grid = (game.Player, now.Level, letters);
    }

    private IEnumerable<string> Suspicions()
    {
        if (MainUIScript.Instance is not null && LevelMapUIScript.Instance.Live() is { Node.IsActive: true })
        {
            yield return "the map and a level are both open";
        }

        var behind = Scene.FindAll<GoldScript>().Where(counter => counter.Shown != game.Coins);
        foreach (var counter in behind.Where(counter => Sight.CanReach(counter.Node.Find("Shop"))))
        {
            yield return $"the counter at {Sight.NameOf(counter.Node)} stays at {counter.Shown} with {game.Coins} coins";
        }

        foreach (var text in game.Texts.Where(text => text.Contains("NaN") || (text.Contains("{0}") && !text.Contains('<'))))
        {
            yield return $"the screen says \"{text}\"";
        }

        if (GameTime.Scale != 1 && Scene.Find<SystemSheet>() is null)
        {
            yield return "game time is held";
        }

        if ((Sight.OpenMap?.Node ?? Sight.OpenLevel?.Node) is not { } screen)
        {
            yield break;
        }

        if (WordGlobal.DisableBackKey || DPCTutorialUI.isDPCTutorialShow)
        {
            yield return $"the back key is off on {screen.Name}";
        }

        if (UIManager.Instance.GetPopList() is [var next, ..] queue && !queue.Any(popUp => popUp.go.IsActive))
        {
            yield return $"{next.path} waits in the queue behind nothing";
        }

        if (WordGlobal.BackKeyObjList is [.., var top] && top != screen && screen.Name == WordGlobal.UI_LevelMap)
        {
            yield return $"the back key goes to {top.Name}, not to {screen.Name}";
        }

        foreach (var button in screen.FindAll<Button>().Where(button => button is { IsActive: true, SortingOrder: not null }))
        {
            yield return $"{Sight.NameOf(button)} is still lifted";
        }
    }

    private sealed record Progress(string Account, int Level, int AdRemove)
    {
        public static Progress Of(PlayerInfo player) => new(player.UUID, player.MaxPlayLevel, player.AdRemove);
    }
}
