namespace Quillmere.Testing;

/// <summary>Looks for what is wrong although nothing threw.</summary>
internal sealed class Watchdog(Harness game)
{
    /// <summary>Longer than any animation that may hold something on an open screen.</summary>
    public const float Grace = 8;

    private Dictionary<string, double> _suspectSince = [];
    private Progress? _progress;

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
        _suspectSince.Clear();
        launch();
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

    private IEnumerable<string> Suspicions()
    {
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

        foreach (var counter in screen.FindAll<GoldScript>().Where(counter => counter.Node.IsActive && counter.Shown != game.Coins))
        {
            yield return $"the counter of {screen.Name} stays at {counter.Shown} with {game.Coins} coins";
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
