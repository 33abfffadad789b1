using SkiaSharp;

namespace Quillmere.Testing;

/// <summary>How a seed went.</summary>
public sealed class SoakResult
{
    public int Seed;

    /// <summary>Null when all was well.</summary>
    public string? Failure;

    public int LevelsWon;

    /// <summary>Kills that the game woke from with all that it had.</summary>
    public int Kills;

    /// <summary>Levels open at a kill that were open again, with all that they showed.</summary>
    public int LevelsResumed;

    /// <summary>For each allowance of the watchdog, how often it let a fault pass.</summary>
    public SortedDictionary<string, int> Allowed = [];

    /// <summary>Sums up the whole trace: two runs of a seed have the same.</summary>
    public uint Fingerprint;

    /// <summary>For every template, whether it was on the screen.</summary>
    public SortedDictionary<string, bool> Opened = [];
}

/// <summary>One seed of the soak: a save, a monkey, a flaky server and a watchdog.</summary>
public sealed class SoakRun
{
    private const int LastGarden = 3;

    private readonly SoakResult _result;
    private readonly Dice _dice;
    private readonly SoakSave _save;
    private readonly Harness _game;
    private readonly FlakyServer _server;
    private readonly Watchdog _watchdog;
    private readonly TextWriter _trace;
    private readonly CoinLedger _ledger;
    private readonly Killer? _killer;
    private double _earlierSeconds;

    private SoakRun(int seed, Dice dice, SoakSave save, World world, TextWriter trace, bool kills)
    {
        (_result, _dice, _save, _trace) = (new() { Seed = seed }, dice, save, trace);
        _game = new(world, seed * 1000) { Ads = save.HasAds ? AdKind.All : default, PopsUpOffers = true };
        _server = new(new(dice.Next()), Trace);
        _watchdog = new(_game);
        _ledger = new(() => Seconds);

        // Dice of their own, so that a seed plays as it did without kills until the first.
        _killer = kills ? new(new(unchecked(seed * 40503) ^ 0x5eed), Trace) : null;
        _game.AfterStep = () =>
        {
            // Start-up turns the log down, and the coin log is read from it.
            Log.Enabled = true;
            _killer?.AfterStep();
        };
    }

    private double Seconds => _earlierSeconds + _game.Stage.RealTime;

    /// <summary>Plays a seed for so many minutes of game time, and can save a picture of how it ended.</summary>
    public static SoakResult Play(int seed, double minutes, TextWriter? trace = null, string? picture = null, bool kills = false)
    {
        // Neighbouring seeds would begin with similar draws.
        var dice = new Dice(unchecked((int)(seed * 2654435761u)) >>> 1);
        var save = SoakSave.For(seed, dice);
        using var world = World.WithShippedCalendar(save.Start);
        world.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Soak", TimeSpan.FromHours(dice.Pick(0, -8, 5.5, 13)), null, null));
        var run = new SoakRun(seed, dice, save, world, trace ?? TextWriter.Null, kills);
        run.Attempt(() => run.Shake(minutes * 60));
        if (picture is not null)
        {
            run.Attempt(() => run._game.SavePicture(picture));
        }

        run.Attempt(run._game.Dispose);
        run._ledger.Dispose();
        (run._result.Allowed, run._result.LevelsResumed) = (run._watchdog.Allowed, run._watchdog.LevelsResumed);
        return run._result;
    }

    private void Attempt(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            _result.Failure ??=
                $"{(exception is HarnessException ? exception.Message : exception)}\nAt {Seconds:0.00} s. {_game.Describe()}";
        }
    }

    private void Shake(double seconds)
    {
        var monkey = new Monkey(_game, _dice, Trace, Restart);
        var wayBack = new WayBack(_game, monkey, _dice, _watchdog);
        _game.Network.Script = _server.Decide;
        Launch(_save.Write);
        _ledger.Open(_game.Coins);
        Trace(_save.ToString());
        while (Seconds < seconds)
        {
            (_server.Trouble, _server.IsReachable) = (_dice.Pick(0, 0.1, 0.3, 0.8), _dice.Chance(0.9));
            for (var until = Seconds + _dice.Between(30, 120); Seconds < Math.Min(until, seconds); _watchdog.Check())
            {
                PlayOrDie(monkey.Move);
                if (_game.Stage.QuitRequested)
                {
                    Restart(TimeSpan.Zero);
                }

                _ledger.Check(_game.Coins);
            }

            Paint();
            Trace("looking for the way back");
            wayBack.Walk();
            Trace($"found it, at level {_game.Player.MaxPlayLevel} with {_game.Coins} coins, {_ledger.Count} in the coin log");
            HurryEvents();
        }

        _result.LevelsWon = Math.Max(0, _game.Player.MaxPlayLevel - _save.Level);
    }

    /// <summary>Playing an event to its last prize would take hours.</summary>
    private void HurryEvents()
    {
        if (_game.Festival.IsRunning() && _dice.Chance(0.3))
        {
            _game.GiveLanterns(HuoDongSaveData.CardCount * HuoDongSaveData.PerRewardItemNum);
        }

        if (WordGlobal.GetHuoDongGardonTimeLeft() > 0 && _game.Garden is { HuoDongID: > 0 } garden && _dice.Chance(0.3))
        {
            garden.AddItem(Math.Max(0, garden.GetRewardNeedNum(LastGarden) - garden.HuoDongItemAmount - 1));
        }
    }

    /// <summary>Painting is slow, so the painter gets only a sample of the states, and a small one.</summary>
    private void Paint()
    {
        var size = new SKSizeI(90, 160);
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        _game.Stage.Paint(surface.Canvas, SKRect.Create(size));
    }

    /// <summary>Lets the monkey move, unless the killer breaks in: then the game is killed, and woken.</summary>
    private void PlayOrDie(Action move)
    {
        try
        {
            _killer?.IsArmed = true;
            move();
        }
        catch (KillDue)
        {
            _killer!.IsArmed = false;
            KillAndWake();
        }
        finally
        {
            _killer?.IsArmed = false;
        }
    }

    private void KillAndWake()
    {
        Watchdog.KillSnapshot? before = null;
        _game.EndAsKilled(() =>
        {
            before = _watchdog.AtKill();
            _ledger.Keep();
        });
        _ledger.TakeBack();
        var after = _killer!.Absence();
        Trace($"wake after {after}");
        _game.MoveClock(after);
        _earlierSeconds = Seconds;
        Launch();

        // The records may be read only once the tables that they need are in.
        _game.WaitForMainScene();
        _watchdog.AfterKill(before!);
        _ledger.Check(_game.Coins);
        _result.Kills++;
    }

    private void Restart(TimeSpan after)
    {
        var wasArmed = _killer?.IsArmed == true;
        _killer?.IsArmed = false;
        Trace($"restart after {after}");
        _game.Stage.Quit();
        _game.MoveClock(after);
        _earlierSeconds = Seconds;
        _watchdog.AcrossRestart(() => Launch());
        _killer?.IsArmed = wasArmed;
    }

    private void Launch(Action<Player>? prepare = null)
    {
        _game.Launch(prepare);
        Log.Enabled = true;
        Platform.Network = _server;
        foreach (var template in Templates.Paths.Select(Templates.Get).ToList())
        {
            _result.Opened.TryAdd(template.Path, false);
            Templates.Register(
                new Template(template.Path, () => template.Build().Configured(node => node.Attach(new Witness(this, template.Path)))));
        }
    }

    private void Trace(string text)
    {
        var line = $"{Seconds,7:0.00} {text}";
        _result.Fingerprint = line.Aggregate(_result.Fingerprint, (hash, letter) => unchecked((hash * 31) + letter));
        _trace.WriteLine(line);
    }

    /// <summary>Notes that a template has been on the screen, and traces the coming and going of whole screens.</summary>
    private sealed class Witness(SoakRun run, string path) : Behaviour
    {
        private bool _isScreen;

        protected override void OnFirstFrame()
        {
            run._result.Opened[path] = true;
            _isScreen = path.StartsWith("UI/") && path != GetGoldEff.Path && Sight.NameOf(Node) == $"{Node.Name}/{Node.Name}";
            Tell("opens");
        }

        protected override void OnDestroyed() => Tell("goes");

        private void Tell(string news)
        {
            if (_isScreen && !Scene.IsUnloading)
            {
                run.Trace($"    {Node.Name} {news}");
            }
        }
    }
}
