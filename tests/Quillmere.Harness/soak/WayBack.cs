namespace Quillmere.Testing;

/// <summary>A patient player who has had enough: back to the map by what is on the screen, into a level, and one word.</summary>
internal sealed class WayBack(Harness game, Monkey monkey, Dice dice, Watchdog watchdog)
{
    /// <summary>Game seconds for each leg. It outlasts every time-out of the network.</summary>
    private const float Patience = 150;

    private static readonly string[] WaysOut =
        ["Close", "Cancel", "Confirm", "No", "Yes", "Later", "Back", "GotIt", "Ok", "GiveUp", "Collect", "Next", "Continue"];

    public void Walk()
    {
        ToTheMap();
        Until("a level that takes a word", TakesAWord, Advance);
    }

    /// <summary>Back to the map, with nothing left to settle on it.</summary>
    public void ToTheMap() => Until("the map", () => Rests(() => Sight.OpenMap is not null) && BackKeyAnswers(), Retreat);

    private void Until(string goal, Func<bool> isReached, Action move)
    {
        for (var deadline = game.Stage.RealTime + Patience; !isReached(); watchdog.Check())
        {
            if (game.Stage.RealTime > deadline)
            {
                throw new HarnessException($"There is no way to {goal}.");
            }

            move();
            game.Wait(dice.Between(0.5f, 1));
        }
    }

    /// <summary>Whether a screen stays as it is for long enough that whatever is stuck on it has been noticed.</summary>
    private bool Rests(Func<bool> isOpen)
    {
        while (isOpen())
        {
            game.Wait(0.5f);
            watchdog.Check();
            if (!watchdog.IsUneasy)
            {
                return isOpen();
            }
        }

        return false;
    }

    private bool BackKeyAnswers()
    {
        if (game.Player.TutorialStep != PlayerInfo.TutorialFinished)
        {
            return true;
        }

        monkey.Escape();
        return game.TryWaitUntil(() => game.IsShowing("ConfirmUI"), 0.2f);
    }

    private bool TakesAWord()
    {
        if (!Rests(() => Sight.PlayableLevel is not null) || game.WordsLeft is not [var word, ..])
        {
            return false;
        }

        var level = game.Level;
        monkey.Swipe(level, word);
        return game.TryWaitUntil(() => level != null && (level.isShowResult() || !game.WordsLeft.Contains(word)), 1);
    }

    private void Advance()
    {
        if (Sight.OpenMap is not null)
        {
            var waysIn = game.ReachableButtons.Where(button =>
                button.Name is "SelItem" or "LocationBtn" || button.Get<PointItem>() is not null);
            if (waysIn.LastOrDefault() is { } wayIn)
            {
                monkey.Tap(wayIn);
            }
            else if (Scene.Find<TestLog>() is not null && dice.Chance(0.5))
            {
                // The levels may all lie under it, and so may the middle of the map, where the wheel turns.
                MoveConsoleAside();
            }
            else
            {
                game.Wheel(-4);
            }

            game.Wait(1);
        }
        else if (!game.TryWaitUntil(() => Sight.PlayableLevel is not null, 1) || dice.Chance(0.3))
        {
            Retreat();
        }
    }

    /// <summary>The debug console lies over everything, and may hide the very control that is needed.</summary>
    private void MoveConsoleAside()
    {
        if (game.Find<TestLog>().ExpandedWindow is { IsActive: true } window && window.Find("Fps") is { } shrink && Sight.CanReach(shrink))
        {
            monkey.Tap(shrink);
        }
        else if (Scene.FindAll<IDragHandler>().OfType<Behaviour>()
            .FirstOrDefault(band => band.Node.FindAbove<TestLog>() is not null) is { } band)
        {
            game.Drag(Harness.ReachablePoint(band.Node) ?? band.Node.CanvasBounds.Center, dice.Point());
        }
    }

    private void Retreat()
    {
        // Agreeing to quit would be a way out of anything.
        var buttons = game.ReachableButtons.Where(button => Sight.NameOf(button) != "ConfirmUI/Confirm").ToList();
        var waysOut = buttons.FindAll(button => WaysOut.Contains(button.Name));
        if (Scene.Find<TestLog>() is not null && dice.Chance(0.2))
        {
            MoveConsoleAside();
        }
        else if (waysOut.Count > 0 && dice.Chance(0.75))
        {
            monkey.Tap(dice.Pick(waysOut));
        }
        else if (Sight.PlayableLevel is { } level && game.WordsLeft is [var word, ..])
        {
            monkey.Swipe(level, word);
        }
        else if (dice.Chance(0.3))
        {
            monkey.Escape();
        }
        else if (buttons.Count > 0 && dice.Chance(0.6))
        {
            monkey.Tap(dice.Pick(buttons));
        }
        else if (!game.IsShowing("ConfirmUI") && !monkey.TryPlay())
        {
            monkey.TapAnywhere();
        }
    }
}
