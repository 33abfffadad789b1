/*
 * Drives the game with random moves, grouped into spells that each favour a style of play. Move
 * draws a spell and its length when the last has run out, then picks one of its moves by weight.
 * Moves trace what they do before they do it, so the trace still names the move when a step
 * throws. Taps are counted by kind of control in _taps, which steers PickButton towards what has
 * been tried less. Restarts go through the callback that the owner passes in.
 */
namespace Quillmere.Testing;

/// <summary>Plays in spells: properly, curiously or wildly. It only ever uses the pointer, the keys and the window.</summary>
internal sealed partial class Monkey(Harness game, Dice dice, Action<string> trace, Action<TimeSpan> restart)
{
    /// <summary>
    /// Beginnings of names, not whole names: LeadsOn matches them with StartsWith.
    /// </summary>
    private static readonly string[] Onward =
    [
        "Next", "Play", "Continue", "Collect", "Claim", "Confirm", "Ok", "Go", "Spin", "Card_", "Point_",
    ];

    private readonly Dictionary<string, int> _taps = [];
    /// <summary>
    /// Drawn once and kept for the monkey's life, so that different seeds dwell on different parts
    /// of the game. Events have two chances in five.
    /// </summary>
    private readonly string _favourite = dice.Pick("SelItem", "DailyPuzzleBtn", "DailySearchBtn", "Event", "Event");
    private (int Weight, Action Move)[] _spell = [];
    private int _movesLeft;

    public void Move()
    {
        // The move that draws a spell is not counted against it: a draw of 8 gives nine moves
        // before the next spell.
        if (_movesLeft-- <= 0)
        {
            (_spell, _movesLeft) = (NextSpell(), dice.Pick(8, 15, 30, 60));
        }

        dice.PickWeighted(_spell, move => move.Weight).Move();
    }

    public void Tap(Node control)
    {
        if (Harness.ReachablePoint(control) is { } point)
        {
            trace($"tap {Sight.NameOf(control)}");
            // Counted before the tap, so the count stands even if the tap is broken off. A control
            // without a reachable point is neither tapped nor counted.
            _taps[KindOf(control)] = _taps.GetValueOrDefault(KindOf(control)) + 1;
            game.TapAt(point);
        }
    }

    public void TapAnywhere()
    {
        var point = dice.Point();
        trace($"tap at {point:0} on {(Input.HitTest(point) is { } hit ? Sight.NameOf(hit) : "nothing")}");
        game.TapAt(point);
    }

    public void Escape()
    {
        trace("Escape");
        game.Escape();
    }

    /// <summary>Controls that differ only by a number, as the map's levels do, are of one kind.</summary>
    private static string KindOf(Node control) => Sight.NameOf(control).TrimEnd("0123456789".ToCharArray());

    /// <summary>
    /// Three spells in ten play properly, two hastily, three explore and two are wild. Weights
    /// count only within their own spell: in the first, PlayOn has 60 of 68.
    /// </summary>
    private (int, Action)[] NextSpell() => dice.Next(10) switch
    {
        < 3 => [(60, PlayOn), (4, Explore), (2, Escape), (1, Linger), (1, Upset)],
        < 5 => [(20, PlayOn), (10, PlayHastily), (6, Pounce), (4, Mash), (2, Upset)],
        < 8 => [(30, Explore), (12, PlayOn), (2, Scroll), (2, Escape), (2, TapAnywhere), (1, Linger), (1, Upset)],
        _ =>
        [
            (12, TapAnyButton), (8, DoubleClick), (8, Escape), (6, TapAnywhere), (6, PlayHastily), (4, Drag), (3, Interrupt), (2, Scroll),
            (2, Type), (2, Upset), (4, Pounce), (3, Mash), (12, () => game.Step(dice.Next(1, 25))),
        ],
    };

    /// <summary>Finds a word, or else presses what leads on.</summary>
    private void PlayOn()
    {
        if (TryPlay())
        {
            game.Wait(dice.Between(0.3f, 1.2f));
        }
        else if (dice.Chance(0.8) && game.ReachableButtons.Where(LeadsOn).ToList() is [_, ..] onward)
        {
            Tap(dice.Pick(onward));
            game.Wait(dice.Between(0.5f, 1.5f));
        }
        else
        {
            Explore();
        }
    }

    /// <summary>
    /// For SelItem the dice may be rolled on each call, so the same button can lead on now and not
    /// the next time. The event buttons count only when events are the favourite.
    /// </summary>
    private bool LeadsOn(Button button) => button.Name switch
    {
        "SelItem" => _favourite == "SelItem" || dice.Chance(0.3),
        "FestivalBtn" or "GardenBtn" or "SunBtn" or "TournamentBtn" or "WordFindBtn" => _favourite == "Event",
        var name => name == _favourite || Onward.Any(name.StartsWith),
    };

    private void PlayHastily()
    {
        for (var words = dice.Next(1, 12); words > 0 && TryPlay(); words--)
        {
            game.Step(dice.Next(4));
        }
    }

    private void Explore()
    {
        TapAnyButton();
        game.Wait(dice.Between(0.3f, 1.2f));
    }

    private void TapAnyButton()
    {
        if (PickButton() is { } button)
        {
            Tap(button);
        }
        else
        {
            TapAnywhere();
        }
    }

    /// <summary>Prefers what it has pressed least.</summary>
    private Button? PickButton() => game.ReachableButtons.GroupBy(KindOf).ToList() is [_, ..] kinds
        ? dice.Pick(dice.PickWeighted(kinds, kind => (kind.First().ShowsHand ? 1 : 0.3) / (1 + _taps.GetValueOrDefault(kind.Key))).ToList())
        : null;

    private void DoubleClick()
    {
        if (PickButton() is { } button && Harness.ReachablePoint(button) is { } point)
        {
            trace($"double click on {Sight.NameOf(button)}");
            // Press and release are queued together before any step runs, and each click goes to
            // the same point even if the button has moved or gone.
            for (var clicks = dice.Pick(2, 2, 2, 3, 10); clicks > 0; clicks--)
            {
                game.Stage.Input.QueueDown(point);
                game.Stage.Input.QueueUp(point);
                game.Step(dice.Pick(2, 3, 8, 14));
            }

            game.Step(2);
        }
    }

    /// <summary>Acts in the very moment when a screen comes or goes.</summary>
    private void Pounce()
    {
        // Copied, because the live list changes in place and would always equal itself.
        var panels = WordGlobal.BackKeyObjList.ToList();
        // The result is ignored: after four seconds without a change it acts all the same.
        game.TryWaitUntil(() => !panels.SequenceEqual(WordGlobal.BackKeyObjList), seconds: 4);
        dice.Pick<Action>(Escape, TapAnyButton, TapAnyButton, DoubleClick, Upset)();
    }

    /// <summary>Keeps at it without a pause, so that something lands in whichever step is the awkward one.</summary>
    private void Mash()
    {
        game.Step(dice.Next(150));
        // One move is chosen and repeated, and the loop ends early once the game has asked to
        // quit.
        var move = dice.Pick<Action>(Escape, TapAnyButton);
        for (var times = dice.Next(2, 12); times > 0 && !game.Stage.QuitRequested; times--)
        {
            move();
        }
    }

    private void Drag()
    {
        var (from, to) = (dice.Point(), dice.Point());
        trace($"drag from {from:0} to {to:0}");
        game.Drag(from, to, dice.Next(1, 20));
    }

    private void Scroll()
    {
        // Halving the point keeps the wheel within the middle half of the canvas each way.
        var (notches, point) = (dice.Next(-12, 13), dice.Point() / 2);
        trace($"wheel {notches} at {point:0}");
        game.Wheel(notches, point);
    }

    /// <summary>Holds a button or half a word while something else happens.</summary>
    private void Interrupt()
    {
        // Outside a playable level it holds a button, or a random point when none is reachable.
        var held = Sight.PlayableLevel is { } level ? dice.Pick([.. level.Tiles]).Node : PickButton();
        var point = held?.CanvasBounds.Center ?? dice.Point();
        trace($"hold {(held is null ? "the pointer" : Sight.NameOf(held))}");
        game.Press(point);
        // Half the time the pointer stays put; otherwise it shifts by up to a tenth of the canvas
        // each way.
        game.MoveTo(point + (dice.Point() * dice.Pick(0, 0.2f)));
        dice.Pick<Action>(Escape, Escape, LookAway, Scroll)();
        game.Step(dice.Next(60));
        trace("let go");
        game.Release();
    }

    private void Type()
    {
        // Covers blanks, markup, format braces, characters beyond ASCII and great length; the
        // trace shows only the first 20 characters.
        var (text, key) = (
            dice.Pick("Wren", "a@b.example", " ", "<color=red>{0}\"\\,", "雪🙂", new string('W', 300)), dice.Pick(Enum.GetValues<Key>()));
        trace($"type {text[..Math.Min(text.Length, 20)]} and {key}");
        game.Type(text);
        game.PressKey(key);
    }

    private void Linger()
    {
        // Two screens get waits of up to 130 seconds, where elsewhere 15 is the longest.
        var isTimed = Scene.Find<HuoDongGardonMainUI>() is not null || Scene.Find<HuoDongWordSearch>() is not null;
        var seconds = isTimed ? dice.Pick(6, 58, 130) : dice.Pick(3, 6, 6, 15);
        trace($"linger {seconds} s");
        game.Wait(seconds);
    }

    private void Upset() => dice.Pick<Action>(LookAway, LookAway, JumpClock, JumpClock, () => restart(Absence()))();

    private void LookAway()
    {
        var absence = Absence();
        trace($"look away for {absence}");
        game.LookAway(absence);
    }

    private void JumpClock()
    {
        var jump = Absence();
        trace($"clock jumps by {jump}");
        game.MoveClock(jump);
    }

    /// <summary>
    /// In minutes, from nothing to 45000, a little over 31 days. One draw in five is negated, so
    /// looking away, clock jumps and restarts can each be given a negative span.
    /// </summary>
    private TimeSpan Absence() =>
        TimeSpan.FromMinutes(dice.Pick(0, 1, 10, 90, 600, 1440, 1440, 3000, 7000, 45000) * (dice.Chance(0.2) ? -1 : 1));
}
