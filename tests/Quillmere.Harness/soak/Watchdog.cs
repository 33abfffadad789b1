namespace Quillmere.Testing;

/// <summary>Looks for what is wrong although nothing threw.</summary>
public sealed class Watchdog(Harness game)
{
    /// <summary>Longer than any animation that may hold something on an open screen.</summary>
    public const float Grace = 8;

    private Dictionary<string, double> _suspectSince = [];
    private Progress? _progress;

    /// <summary>
    /// For each mode, the level that was open at a kill, until it is open again on the store that it was saved in, and in the
    /// same event record: the server may end a round, and start it again afresh.
    /// </summary>
    private Dictionary<UIManager.MainUIType, (ShownLevel Level, PlayerInfo Store, object? Record)> _killedIn = [];

    /// <summary>The player's own level as it was first seen, with the passed levels that the quests had counted then.</summary>
    private (int Level, int Passed, string Day)? _playing;

    /// <summary>Fetching an account's save replaces the player's store, and drops the unfinished level with it.</summary>
    private (PlayerInfo? Store, int Level, int Letters) _grid;

    /// <summary>Whether something is amiss that may still right itself.</summary>
    public bool IsUneasy => _suspectSince.Count > 0;

    /// <summary>Killed levels that were open again, and were found to show all that they had.</summary>
    public int LevelsResumed { get; private set; }

    /// <summary>How often each of the <see cref="Allowance"/>s let a fault pass.</summary>
    public SortedDictionary<string, int> Allowed { get; } = [];

    public void Check()
    {
        var now = Progress.Of(game.Player);
        if (Belongings(game.Player).FirstOrDefault(item => item.Count < 0) is ({ } name, var count))
        {
            throw new HarnessException($"The balance of {name} is {count}.");
        }

        // Every command goes with the id, and the server keeps the account's progress under it.
        if (now.Account is not { Length: PlayerInfo.UUIDLength } || !now.Account.All(letter => char.IsAsciiLetterLower(letter) || char.IsAsciiDigit(letter)))
        {
            throw new HarnessException($"The player's account id became \"{now.Account}\", which is no id that the game makes.");
        }

        if (_progress is { } before && before.Account == now.Account && (now.Level < before.Level || now.AdRemove < before.AdRemove))
        {
            throw new HarnessException($"Progress was lost: {before} became {now}.");
        }

        _progress = now;
        CheckFoundWords(now);
        ForgetEndedRounds();
        CheckResumedLevel();
        NotePlaying();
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
        var left = Leave();
        launch();
        Return(left);
    }

    /// <summary>What the game has as it closes, for <see cref="Return"/> to hold it to when it opens again.</summary>
    public Departure Leave()
    {
        _suspectSince.Clear();
        return new(Belongings(game.Player), _grid.Store == game.Player, game.Player);
    }

    /// <summary>Checks, as the game has opened again on the same data folder, that it has what it had as it closed.</summary>
    public void Return(Departure left)
    {
        _suspectSince.Clear();
        _grid.Store = left.KeepsGrid ? game.Player : null;
        KeepKilledLevels(left.Store);
        foreach (var (was, now) in left.Belongings.Zip(Belongings(game.Player)).Where(pair => pair.First != pair.Second))
        {
            throw new HarnessException($"A restart turned {was} into {now}.");
        }
    }

    /// <summary>What the game had in the step that a kill ended, which is what its snapshot holds.</summary>
    public KillSnapshot AtKill()
    {
        var quests = game.Player.GetDailyQuestSaveData();
        var shown = ShownLevel.Of(MainUIScript.Instance);
        if (shown is null && MainUIScript.Instance is { } level && !level.isShowResult() && level.Tiles.Any()
            && UIManager.CurMainUIType is UIManager.MainUIType.Type_HDGardon or UIManager.MainUIType.Type_HDTournament
            && level.GetUnFinishedWordList().Count < level.Item.WordList.Count)
        {
            Allow(Allowance.NoEventLevelSave);
        }

        var owed = _playing is { } playing && game.Player.MaxPlayLevel == playing.Level + 1
            && playing.Level >= WordGlobal.OpenDailyQuestLevel && quests.dailyLevelTime == playing.Day
                ? playing.Passed + 1
                : (int?)null;
        var sunToPlay = game.Player.GetHuoDongSunSaveData().UnfinishedLevelId;
        return new(
            Holdings.Of(game.Player, isKilled: true), shown, owed, quests.dailyLevelTime, game.Player, sunToPlay, game.Player.HuoDongSunOpenTime);
    }

    /// <summary>Checks, as the game has started again after a kill and before any play, that it has all that it had.</summary>
    public void AfterKill(KillSnapshot before)
    {
        _suspectSince.Clear();
        (_grid.Store, _playing) = (null, null);
        var losses = Holdings.Of(game.Player).LossesSince(before.Holdings).ToList();
        if (losses.Count > 0)
        {
            throw new HarnessException($"The kill lost what the player had: {string.Join(", ", losses)}.");
        }

        var quests = game.Player.GetDailyQuestSaveData();
        if (before.PassesOwed is { } owed && quests.dailyLevelTime == before.QuestDay && quests._passLevel_num < owed)
        {
            throw new HarnessException($"The level won before the kill went uncounted: the quests have {quests._passLevel_num} of {owed} passed levels.");
        }

        KeepKilledLevels(before.Store);
        if (before.Level is { } level && (level.HasLetters || level.Words.Count > 0 || level.Bonus.Count > 0))
        {
            var suns = game.Player.GetHuoDongSunSaveData();
            if (level.Mode == UIManager.MainUIType.Type_HDSun && before.SunToPlay == level.Id && suns.UnfinishedLevelId != level.Id
                && before.SunOpening == game.Player.HuoDongSunOpenTime && !HasSunRoundEnded())
            {
                throw new HarnessException($"Progress was lost: the {level} was killed part-way, and woke as no longer to be played.");
            }

            _killedIn[level.Mode] = (level, game.Player, null);
        }

        ForgetEndedRounds();
    }

    /// <summary>A kill or a restart keeps the saves of the levels that are still to be opened again, in the store that it wakes with.</summary>
    private void KeepKilledLevels(PlayerInfo before) => _killedIn = _killedIn.Where(killed => killed.Value.Store == before)
        .ToDictionary(killed => killed.Key, killed => (killed.Value.Level, game.Player, (object?)null));

    /// <summary>
    /// The sun level of a kill is forgotten once its record no longer has it to play: the server may end a round, and start it
    /// again afresh. A record replaced since was cleared so.
    /// </summary>
    private void ForgetEndedRounds()
    {
        if (Scene.Name != WordGlobal.SCENE_MAIN || !_killedIn.TryGetValue(UIManager.MainUIType.Type_HDSun, out var killed))
        {
            return;
        }

        var record = game.Player.GetHuoDongSunSaveData();
        if (killed.Record is null && record.UnfinishedLevelId == killed.Level.Id)
        {
            _killedIn[UIManager.MainUIType.Type_HDSun] = killed with { Record = record };
        }
        else if (killed.Record != record)
        {
            _killedIn.Remove(UIManager.MainUIType.Type_HDSun);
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

    /// <summary>The level that a kill ended shows all that it had, once it is open again.</summary>
    private void CheckResumedLevel()
    {
        if (ShownLevel.Of(Sight.PlayableLevel) is not { } now || !_killedIn.Remove(now.Mode, out var killed))
        {
            return;
        }

        // Fetching an account's save drops the unfinished levels.
        var before = killed.Level;
        if (killed.Store != game.Player || now.Round != before.Round)
        {
            return;
        }

        if (now.Id != before.Id)
        {
            // A sun level is played until it is won. Another day's puzzle may be played meanwhile; the player's own level changes
            // only once it is won.
            if (before.Mode == UIManager.MainUIType.Type_HDSun && (before.HasLetters || before.Words.Count > 0))
            {
                throw new HarnessException($"Progress was lost: the {before} was killed part-way, and the {now} came in its place.");
            }

            if (before.Mode == UIManager.MainUIType.Type_Daily)
            {
                _killedIn[before.Mode] = killed;
            }

            return;
        }

        var missing = before.Missing(now, withBonus: before.HasLetters).ToList();
        if (!before.HasLetters && before.Bonus.Except(now.Bonus).Any())
        {
            Allow(Allowance.BonusBeforeLetters);
        }

        if (missing.Count > 0)
        {
            throw new HarnessException($"Progress was lost: the {before} was killed and lacks {string.Join(", ", missing)}.");
        }

        LevelsResumed++;
    }

    /// <summary>Notes the passed levels that the quests had counted when the player's own level was first seen.</summary>
    private void NotePlaying()
    {
        if (UIManager.CurMainUIType == UIManager.MainUIType.Type_Common && Sight.PlayableLevel is { isRePlay: false }
            && game.Player is { CurrentLevel: var level, MaxPlayLevel: var highest } && level == highest && _playing?.Level != level)
        {
            var quests = game.Player.GetDailyQuestSaveData();
            _playing = (level, quests._passLevel_num, quests.dailyLevelTime);
        }
    }

    /// <summary>The server has answered, since the game woke, that the sun's round is over; that drops the round's record.</summary>
    private static bool HasSunRoundEnded() => WordGlobal.SunClock is { End.Year: >= 2000 } clock && clock.SecondsLeft() <= 0;

    /// <summary>Notes that an allowance let a fault pass.</summary>
    private void Allow(Allowance allowance) => Allowed[allowance.What] = Allowed.GetValueOrDefault(allowance.What) + 1;

    private IEnumerable<string> Suspicions()
    {
        if (MainUIScript.Instance is not null && LevelMapUIScript.Instance.Live() is { Node.IsActive: true })
        {
            yield return "the map and a level are both open";
        }

        // Coins on their way wait for the screen that shows them, which another may cover for as long as the player likes;
        // coins that wait for a screen that is hidden, or for none, wait for ever.
        var awaited = game.Coins - GoldScript.Unshown
            .Where(coins => coins.IsPending && coins.Owner.Live() is { IsActive: true }).Sum(coins => coins.Coins);
        var behind = Scene.FindAll<GoldScript>().Where(counter => counter.Shown != awaited);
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

    /// <summary>What the player owned as the game closed, and the store that it had then.</summary>
    public sealed record Departure((string Name, long Count)[] Belongings, bool KeepsGrid, PlayerInfo Store);

    /// <summary>What a kill left on the disk, as the game had it then.</summary>
    public sealed record KillSnapshot(
        Holdings Holdings, ShownLevel? Level, int? PassesOwed, string QuestDay, PlayerInfo Store, int SunToPlay, int SunOpening);

    private sealed record Progress(string Account, int Level, int AdRemove)
    {
        public static Progress Of(PlayerInfo player) => new(player.UUID, player.MaxPlayLevel, player.AdRemove);
    }
}
