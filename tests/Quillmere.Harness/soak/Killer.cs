namespace Quillmere.Testing;

/// <summary>Breaks off play to kill the game: now and then at any moment, and often just after something was earned or spent.</summary>
internal sealed class Killer(Dice dice, Action<string> trace)
{
    /// <summary>Most kills come of a moment; these make up the rest of about one a minute.</summary>
    private const double SecondsBetweenOthers = 200;

    /// <summary>Words come often; a hint, a win, a claim or a purchase seldom, and are where most saves go wrong.</summary>
    private const double AfterAWord = 0.05;

    private const double AfterAnotherMoment = 0.15;

    private Moment? _last;
    private (int Steps, string Why)? _due;

    /// <summary>Only while the monkey plays: the way back, a restart and start-up are left alone.</summary>
    public bool IsArmed { get; set; }

    /// <summary>Runs after each step: it throws <see cref="KillDue"/> in the step that the dice chose.</summary>
    public void AfterStep()
    {
        if (!IsArmed || Scene.Name != WordGlobal.SCENE_MAIN || Scene.IsUnloading)
        {
            _last = null;
            return;
        }

        var now = Moment.Now();
        if (_due is null && _last is { } last && now.Differs(last) is { } change
            && dice.Chance(change.EndsWith("word found") ? AfterAWord : AfterAnotherMoment))
        {
            var steps = dice.Next(GameTime.StepsPerSecond);
            _due = (steps, $"{(float)steps / GameTime.StepsPerSecond:0.00} s after {change}");
        }
        else if (_due is null && dice.Chance(1 / (SecondsBetweenOthers * GameTime.StepsPerSecond)))
        {
            _due = (0, "at random");
        }

        _last = now;
        if (_due is { } due)
        {
            _due = due.Steps > 0 ? (due.Steps - 1, due.Why) : null;
            if (due.Steps == 0)
            {
                trace($"kill, {due.Why}");
                throw new KillDue();
            }
        }
    }

    /// <summary>How long the game stays dead: mostly not at all, sometimes minutes, sometimes into another day.</summary>
    public TimeSpan Absence() => TimeSpan.FromMinutes(dice.Pick(0, 0, 0, 0, 2, 10, 90, 1440, 1500));

    /// <summary>What a player notices changing: a word, a hint, a win, coins, a claim.</summary>
    private sealed record Moment(long Coins, int Hints, int Bonus, int Level, int Found, bool IsWon, int Claimed)
    {
        public static Moment Now()
        {
            var player = PlayerInfo.Instance;
            var level = MainUIScript.Instance;
            return new(
                player.Gold, player.TipsCount + player.ClickTipsCount + player.FirstTipsCount, player.CollectedBonusCount,
                player.MaxPlayLevel, level?.GetUnFinishedWordList().Count ?? -1, level?.isShowResult() == true,
                player.GetDailyQuestSaveData().QuestList.Sum(quest => quest.FinishQuestNum + quest.State));
        }

        public string? Differs(Moment before) =>
            Coins != before.Coins ? $"{Coins - before.Coins:+0;-0} coins"
            : Hints != before.Hints ? $"{Hints - before.Hints:+0;-0} hints"
            : Found != before.Found && Found >= 0 && before.Found >= 0 ? "a word found"
            : IsWon && !before.IsWon ? "a win"
            : Level != before.Level ? "a passed level"
            : Bonus != before.Bonus ? "a bonus word found"
            : Claimed != before.Claimed ? "a quest's stage" : null;
    }
}

/// <summary>Thrown out of a step to break off whatever is playing, for the game to be killed.</summary>
internal sealed class KillDue() : Exception("The game is to be killed.");
