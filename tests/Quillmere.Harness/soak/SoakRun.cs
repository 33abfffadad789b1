using Quillmere.Server;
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

/// <summary>
/// One seed of the soak: a save, a monkey, a flaky server and a watchdog. Now and then the account is played on a second
/// computer for a while, and each computer signs in again as it is taken up, and now and then where it is; sometimes to a
/// second account, whose game began on the second computer.
/// </summary>
public sealed class SoakRun
{
    private const int LastGarden = 3;

    /// <summary>The chance, after each spell of play, that the player moves to the other computer.</summary>
    private const double Moves = 0.12;

    /// <summary>The chance, after a spell of play that does not move, that the player signs in again where they are.</summary>
    private const double SignsInAgain = 0.06;

    /// <summary>The chance that a sign-in goes to the other account, once it has one.</summary>
    private const double ToTheOtherAccount = 0.25;

    /// <summary>The profile of the account that the seed's save begins, and that of a second one.</summary>
    /// <summary>
    /// The server's limits of sign-ins fill up again with the machine's time, while the soak plays half an hour in well under a minute:
    /// a warm process signs in to one account faster than any player could, and the server rightly says that it is busy.
    /// </summary>
    private static readonly ServerLimits SoakLimits = new() { AccountSignInsAtOnce = 1000, SignInsAtOnce = 1000 };

    private static readonly Profile Wren = new("Wren", "reeds at dusk");
    private static readonly Profile Heron = new("Heron", "a grey stillness");

    /// <summary>Game seconds: the game waits 3 for the binding's reply.</summary>
    private const float BindingPatience = 3.5f;

    private const int SignInTries = 3;

    private readonly SoakResult _result;
    private readonly Dice _dice;
    private readonly SoakSave _save;
    private readonly Computer _home;
    private readonly Computer _away;
    private readonly FlakyServer _server;
    private readonly TextWriter _trace;
    private readonly CoinLedger _ledger;
    private readonly Accounts _account;

    /// <summary>The account that each profile is bound to, as the server has answered.</summary>
    private readonly Dictionary<Profile, string> _bound = [];

    /// <summary>The server's answer to the last binding: the account that it named, and whether it bound the profile then.</summary>
    private (string Account, bool IsNew)? _binding;

    /// <summary>The profile of the sign-in under way.</summary>
    private Profile? _signingIn;
    private readonly Killer? _killer;
    private readonly Dictionary<Computer, (Monkey Monkey, WayBack WayBack)> _hands = [];
    private Computer _computer;
    private double _earlierSeconds;

    private SoakRun(int seed, Dice dice, SoakSave save, World world, TextWriter trace, bool kills)
    {
        (_result, _dice, _save, _trace) = (new() { Seed = seed }, dice, save, trace);
        _home = new("home", new(world, seed * 1000) { Ads = save.HasAds ? AdKind.All : default, PopsUpOffers = true });
        _away = new("away", new(world, (seed * 1000) + 500) { Ads = AdKind.All, PopsUpOffers = true });
        _computer = _home;
        _home.Account = save.Id;
        _server = new(new(dice.Next()), Trace);
        _ledger = new(() => Seconds);
        _account = new(Trace);

        // Dice of their own, so that a seed plays as it did without kills until the first.
        _killer = kills ? new(new(unchecked(seed * 40503) ^ 0x5eed), Trace) : null;
        foreach (var computer in (Computer[])[_home, _away])
        {
            // The flaky server's say, with what the accounts keep track of from the server's own answers.
            computer.Game.Network.Script = request => _account.Watch(computer, request, _server.Decide(request), NoteBinding);
            computer.Game.AfterStep = () =>
            {
                // Start-up turns the log down, and the coin log is read from it.
                Log.Enabled = true;
                _account.Settle();
                _killer?.AfterStep();
            };
        }
    }

    private Harness _game => _computer.Game;

    private Watchdog _watchdog => _computer.Watchdog;

    private double Seconds => _earlierSeconds + _game.Stage.RealTime;

    /// <summary>Plays a seed for so many minutes of game time, and can save a picture of how it ended.</summary>
    public static SoakResult Play(int seed, double minutes, TextWriter? trace = null, string? picture = null, bool kills = false)
    {
        // Neighbouring seeds would begin with similar draws.
        var dice = new Dice(unchecked((int)(seed * 2654435761u)) >>> 1);
        var save = SoakSave.For(seed, dice);
        using var world = World.WithShippedCalendar(save.Start, SoakLimits);
        world.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Soak", TimeSpan.FromHours(dice.Pick(0, -8, 5.5, 13)), null, null));
        var run = new SoakRun(seed, dice, save, world, trace ?? TextWriter.Null, kills);
        run.Attempt(() => run.Shake(minutes * 60));
        if (picture is not null)
        {
            run.Attempt(() => run._game.SavePicture(picture));
        }

        run.Attempt(run._home.Game.Dispose);
        run.Attempt(run._away.Game.Dispose);
        run._ledger.Dispose();
        run._result.Allowed = new(
            new[] { run._home.Watchdog.Allowed, run._away.Watchdog.Allowed, run._account.Allowed }.SelectMany(allowed => allowed)
                .GroupBy(pair => pair.Key, pair => pair.Value).ToDictionary(allowed => allowed.Key, allowed => allowed.Sum()));
        run._result.LevelsResumed = run._home.Watchdog.LevelsResumed + run._away.Watchdog.LevelsResumed;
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
        Launch(_save.Write);
        _home.HasStarted = true;
        _ledger.Open(_game.Coins);
        Trace(_save.ToString());
        while (Seconds < seconds)
        {
            (_server.Trouble, _server.IsReachable) = (_dice.Pick(0, 0.1, 0.3, 0.8), _dice.Chance(0.9));
            var (monkey, wayBack) = Hands();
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
            if (Seconds < seconds && _dice.Chance(Moves))
            {
                MoveToTheOtherComputer();
            }
            else if (Seconds < seconds && _computer.IsOnAccount && _dice.Chance(SignsInAgain))
            {
                SignInHere(wayBack);
            }
        }

        _result.LevelsWon = Math.Max(0, _home.Game.Player.MaxPlayLevel - _save.Level);
    }

    /// <summary>Each computer has a player's hands of its own, who remember what they have pressed there.</summary>
    private (Monkey Monkey, WayBack WayBack) Hands()
    {
        if (!_hands.TryGetValue(_computer, out var hands))
        {
            var monkey = new Monkey(_game, _dice, Trace, Restart);
            _hands[_computer] = hands = (monkey, new WayBack(_game, monkey, _dice, _watchdog));
        }

        return hands;
    }

    /// <summary>
    /// Closes this computer's game and takes up the other's, which signs in to the account as it starts, and sometimes buys
    /// something. Its uploads may be turned away for as long as it is played.
    /// </summary>
    private void MoveToTheOtherComputer()
    {
        if (!_computer.IsOnAccount)
        {
            SignInHere(Hands().WayBack);
        }

        var (from, to) = (_computer, _computer == _home ? _away : _home);
        var away = TimeSpan.FromMinutes(_dice.Pick(0, 1, 10, 90, 600));
        Trace($"over to {to} after {away}");
        from.Left = _watchdog.Leave();
        _game.Stage.Quit();
        _game.MoveClock(away);
        _earlierSeconds = Seconds;
        _computer = to;
        _server.RefusesUploads = _dice.Chance(0.3);
        var id = _dice.GetHexString(PlayerInfo.UUIDLength, lowercase: true);
        Launch(to.HasStarted ? null : player => player.Info.UUID = id);
        if (!to.HasStarted)
        {
            to.Account = id;
        }

        to.HasStarted = true;
        _game.WaitForMainScene();
        if (to.Left is { } left)
        {
            _watchdog.Return(left);
        }

        _ledger.Open(_game.Coins);

        // The map uploads once it has started, and what that brings is part of what the sign-in settles.
        _account.TakeUp(to, Accounts.Goods.Of(_game.Player));
        _game.Wait(2);
        SignIn(ChooseProfile(to));
        if (_dice.Chance(0.5))
        {
            Buy();
        }
    }

    /// <summary>Signs in again on this computer, from the map, once what the last word brought has settled.</summary>
    private void SignInHere(WayBack wayBack)
    {
        wayBack.ToTheMap();
        _account.TakeUp(_computer, Accounts.Goods.Of(_game.Player));
        SignIn(ChooseProfile(_computer));
    }

    /// <summary>
    /// The profile that a computer signs in with: mostly that of the account that it plays, now and then the other's. The second
    /// account begins as the second computer's own game, when that signs in to it first.
    /// </summary>
    private Profile ChooseProfile(Computer at)
    {
        var own = _bound.FirstOrDefault(bound => bound.Value == at.Account).Key;
        if (own is null)
        {
            return at != _home && !_bound.ContainsKey(Heron) && _dice.Chance(0.5) ? Heron : Wren;
        }

        var other = own == Wren ? Heron : Wren;
        return _bound.ContainsKey(other) && _dice.Chance(ToTheOtherAccount) ? other : own;
    }

    /// <summary>
    /// Signs in to a profile on this computer, over a sound network, and checks what the game kept against what it and the server
    /// held as it was taken up.
    /// </summary>
    private void SignIn(Profile profile)
    {
        var (trouble, isReachable) = (_server.Trouble, _server.IsReachable);
        (_server.Trouble, _server.IsReachable) = (0, true);
        var account = _computer.Account;
        Trace($"sign in on {_computer} as {profile.Name}, at {Accounts.Goods.Of(_game.Player)}");
        for (var tries = 1; !TrySignIn(profile); tries++)
        {
            if (tries == SignInTries)
            {
                throw new HarnessException($"Signing in on {_computer} as {profile.Name} did not take the account in {SignInTries} tries.");
            }
        }

        (_server.Trouble, _server.IsReachable, _signingIn) = (trouble, isReachable, null);
        var isFirstBinding = _binding is (var bound, true) && bound == account;
        _account.AfterSignIn(_computer, _bound[profile], Accounts.Goods.Of(_game.Player), isFirstBinding);
        _computer.IsOnAccount = true;
        _ledger.Check(_game.Coins);
    }

    /// <summary>
    /// Whether the sign-in has left the game on the account. The binding waits in the game's queue behind whatever was sent
    /// before, and the game gives up on it after a while and empties the queue; a player then tries again.
    /// </summary>
    private bool TrySignIn(Profile profile)
    {
        (_binding, _signingIn) = (null, profile);
        var bindings = _game.Network.Sent("loginfb").Count;
        WordFaceBook.Instance.FaceBookLogin();
        _game.WaitFor("ProfileSheet");

        // A pop-up of the map, such as the day's gift or an offer, may come over the sheet as it opens: a player deals with it first.
        _game.Wait(0.5f);
        if (!_game.CanTap("ProfileSheet/Name"))
        {
            // What the pop-up gave, such as the day's gift, is part of the game that the sign-in settles.
            Trace("a pop-up came over the profile sheet");
            Hands().WayBack.ToTheMap();
            _account.TakeUp(_computer, Accounts.Goods.Of(_game.Player));
            return false;
        }

        try
        {
            _game.SignIn(profile.Name, profile.Passphrase);
        }
        catch (HarnessException) when (!_game.IsShowing("ProfileSheet"))
        {
            // The game restarted under the sheet, as a download that a refused upload brings may: a player opens it again.
            Trace("the profile sheet went as the game restarted");
            _game.WaitForMainScene();
            _account.TakeUp(_computer, Accounts.Goods.Of(_game.Player));
            return false;
        }
        if (!_game.TryWaitUntil(() => _game.Network.Sent("loginfb").Count > bindings, BindingPatience))
        {
            Trace("the sign-in did not get through");
            _game.WaitUntilGone("WaitLoadingUI");
            return false;
        }

        // The download and the restart that the binding may bring. Leaving an account whose uploads fail asks first.
        _game.Wait(2);
        if (_game.IsShowing("SwitchAccountUI"))
        {
            Trace("asked before leaving an account whose uploads failed");
            _game.Tap("SwitchAccountUI/Switch");
            _game.Wait(1);
        }

        _game.WaitForMainScene();
        _game.Wait(1);
        if (_binding is not var (account, _) || _game.Player.UUID != account)
        {
            Trace($"the sign-in did not take the account: {_account.LastDownload}");
            return false;
        }

        // The game gave up on an answer that came too late, said so and forgot the profile, though the server bound it: a player
        // signs in again.
        if (!WordFaceBook.Instance.CheckFBIsLoggedIn())
        {
            Trace("the game said that the sign-in failed");
            return false;
        }

        return true;
    }

    /// <summary>Buys one of the offers of the shop, if the shop can be reached.</summary>
    private void Buy()
    {
        if (!_game.CanTap("Gold/Shop"))
        {
            return;
        }

        // One tap, as a player taps: without a network the shop only says so.
        if (!_server.IsReachable)
        {
            _game.Tap("Gold/Shop");
            _game.WaitUntil(
                () => _game.Shows(TextId.NoNetwork) && !_game.IsShowing("ShopUI"), seconds: 1, "the shop says that there is no network");
            return;
        }

        _game.OpenShop();
        var offers = Scene.FindAll<ShopOfferScript>().Where(card => card.Node.IsActive).Select(card => card.Node.Name).ToList();
        if (offers.Count > 0)
        {
            var offer = _dice.Pick(offers);
            Trace($"buy {offer}");
            _game.PickOffer(int.Parse(offer["Offer".Length..], System.Globalization.CultureInfo.InvariantCulture));
            _game.ConfirmPurchase();
            _game.Wait(1);
        }
    }

    /// <summary>The server's answer to a binding of the profile being signed in.</summary>
    private void NoteBinding(string answer)
    {
        if (Json.TryParse(answer) is { } binding && binding.GetText("uuid") is { } account && _signingIn is { } profile)
        {
            _binding = (account, binding.GetInt("newbind") == 1);
            _bound[profile] = account;
        }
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
            _computer.KeepAtKill();
            _account.Settle(isKilled: true);
        });
        _ledger.TakeBack();
        _computer.TakeBackAtKill();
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
        _account.Watch(_computer);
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

    /// <summary>A name and a passphrase, which lead to one account on every computer.</summary>
    private sealed record Profile(string Name, string Passphrase);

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
