namespace Quillmere.Tests.Journey;

/// <summary>
/// Someone who plays by pointer and keys alone. They read the game's state for the answers and never write it.
/// Whatever comes up by itself is answered as a willing player would, and remembered.
/// </summary>
internal sealed partial class Traveller : IDisposable
{
    public const string Map = WordGlobal.UI_LevelMap;
    public const string Level = WordGlobal.UI_MAIN;

    /// <summary>How long a screen is looked at before it is answered.</summary>
    private const float ReadingSeconds = 0.6f;

    /// <summary>Longer than this in front of one screen, without getting anywhere, is a dead end.</summary>
    private const float Patience = 45;

    private const int StepsPerGlance = 6;

    /// <summary>Near the edge, where a coach mark lifts nothing above its shade.</summary>
    private static readonly Vector2 Lookout = new(-356, 330);

    /// <summary>Set JOURNEY_PICTURES to a folder to see the journey as its player does.</summary>
    private static readonly string? Album = Environment.GetEnvironmentVariable("JOURNEY_PICTURES");

    private readonly HashSet<string> _pictured = [];
    private Node? _front;
    private float _secondsInFront;

    public Traveller(World world, int seed = 1, Action<Player>? prepare = null)
    {
        Game = new(world, seed) { Ads = AdKind.All, PopsUpOffers = true };
        Game.Launch(prepare).WaitForMainScene();
    }

    public Harness Game { get; }

    /// <summary>The screens that have been in front.</summary>
    public HashSet<string> Seen { get; } = [];

    public int Reached => Game.Player.MaxPlayLevel;

    /// <summary>Coins, and hints at their price.</summary>
    public long Wealth =>
        Game.Coins + (100 * Game.Player.TipsCount) + (200 * Game.Player.ClickTipsCount) + (300 * Game.Player.FirstTipsCount);

    /// <summary>Every change of the balance so far, as the server was told of it.</summary>
    public List<(int Source, long Coins)> Ledger => Game.CoinLog();

    private string Front => _front?.Name ?? "";

    public long CoinsFrom(int source) => Ledger.Where(entry => entry.Source == source).Sum(entry => entry.Coins);

    public long CoinsCountedIn(int counterSource) => CoinsFrom(CoinSource.CounterAnimation + counterSource);

    public bool Faces(string screen) => Front == screen && _secondsInFront >= ReadingSeconds;

    /// <summary>Answers whatever comes up, until this screen is in front.</summary>
    public void WaitFor(string screen) => CarryOn(() => Faces(screen), what: $"{screen} is in front");

    /// <summary>Closes whatever else is open, until this screen is in front.</summary>
    public void MakeWayFor(string screen) => CarryOn(() => Faces(screen), Leave, $"{screen} is in front");

    /// <summary>Answers whatever comes up, then taps this control of a screen, as in "ShopUI/Close".</summary>
    public void Tap(string path)
    {
        CarryOn(
            () => Faces(path.Split('/')[0]) && Game.CanTap(path) && Game.Find(path) is not Button { Interactable: false },
            what: $"{path} can be tapped");
        Game.Tap(path);
        Glance();
    }

    /// <summary>Finds words, level after level, until this screen is in front.</summary>
    public void PlayUntil(string screen) => CarryOn(() => Faces(screen), PlayOn, $"{screen} is in front");

    /// <summary>Plays along the map until that level is open and ready. Its counter must then show the balance.</summary>
    public void PlayTo(int level)
    {
        CarryOn(() => Reached >= level && Faces(Level) && Game.IsLevelReady, PlayOn, $"level {level} can be played");
        CarryOn(() => Faces(Level) && CounterShowsBalance(Game.Level.m_GoldItem), what: $"the level's counter shows {Game.Coins}");
    }

    /// <summary>Leaves whatever is open, and rests until the map has nothing more to say. Its counter must then show the balance.</summary>
    public void GoToMap()
    {
        CarryOn(() => Faces(Map) && _secondsInFront > 1.5f && !Game.Map.NoDragImg_go.IsActive, Leave, "the map is quiet");
        CarryOn(() => Faces(Map) && CounterShowsBalance(Game.Map.GoldItem.Node), what: $"the map's counter shows {Game.Coins}");
    }

    /// <summary>Goes to the map and taps one of its buttons.</summary>
    public void Visit(string button)
    {
        GoToMap();
        Tap($"{Map}/{button}");
    }

    /// <summary>Closes the game, and starts it again at ten the next morning.</summary>
    public void Sleep()
    {
        var now = Game.World.Clock.GetUtcNow().UtcDateTime;
        Game.Restart(after: now.Date.AddDays(1).AddHours(10) - now);
    }

    public void Dispose() => Game.Dispose();

    /// <summary>The screen that a tap would land on.</summary>
    private static Node? FindFront()
    {
        var node = Input.HitTest(Lookout);
        while (node is { Parent: { } parent } && node.Get<BackKey>() is null && node.Get<TutorialScript>() is null
            && node.Name != "CellPick" && parent.Name is not ("PopRoot" or "Canvas") && parent != Scene.Root)
        {
            node = parent;
        }

        return node;
    }

    private bool CounterShowsBalance(Node counter) =>
        counter.Subtree().OfType<Label>().Any(label => label.Text.Replace(",", "") == Game.Coins.ToString());

    /// <summary>The one loop: look, answer what has come up or else get on with the business at hand, until the goal is met.</summary>
    private void CarryOn(Func<bool> goal, Action? business = null, string what = "")
    {
        var deadline = Game.World.Clock.GetUtcNow().AddMinutes(30);
        for (Glance(); !goal(); Glance())
        {
            if (_secondsInFront > Patience || Game.World.Clock.GetUtcNow() > deadline)
            {
                TakePicture("stuck");
                Assert.Fail($"Stuck at level {Reached} in front of \"{Front}\", waiting until {what}. {Game.Describe()}");
            }

            if (_secondsInFront >= ReadingSeconds && !Answer())
            {
                business?.Invoke();
            }
        }
    }

    private void Glance()
    {
        Game.Step(StepsPerGlance);
        var front = FindFront();
        _secondsInFront = ReferenceEquals(front, _front) ? _secondsInFront + ((float)StepsPerGlance / GameTime.StepsPerSecond) : 0;
        _front = front;
        Assert.True(UIManager.Instance.GetPopList().Count(popUp => popUp.go.IsActive) <= 1, "Two pop-ups show at once.");
        if (_secondsInFront >= ReadingSeconds)
        {
            Seen.Add(Front);
            TakePicture(Front is Map or Level ? $"{Front}.{UIManager.CurMainUIType}.day{Clock.Now.Day}" : Front);
        }
    }

    private void TakePicture(string name)
    {
        if (Album is not null && _pictured.Add(name))
        {
            Game.SavePicture(
                Path.Combine(Directory.CreateDirectory(Album).FullName, $"{Clock.Now:MMdd-HHmmss}-{Reached}-{name}.png"), scale: 0.5f);
        }
    }
}
