namespace Quillmere.Testing;

// The player's eyes and hand. Everything goes through the real input queue and hit testing.
public sealed partial class Harness
{
    /// <summary>How long a tap waits for its control to slide in or be uncovered.</summary>
    private const float Patience = 2;

    /// <summary>The texts that are painted now.</summary>
    public IEnumerable<string> Texts => Stage.VisibleGraphics.OfType<Label>().Select(label => label.Text).Where(text => text != "");

    /// <summary>The buttons that a tap would reach now.</summary>
    public IEnumerable<Button> ReachableButtons =>
        Scene.FindAll<Button>().Where(button => button.Interactable && ReachablePoint(button) is not null);

    public bool IsShowing(string name) => Matches(name).Any();

    /// <summary>Whether some painted text holds these words.</summary>
    public bool Shows(Caption words) => Texts.Any(text => text.Contains(words.ToString()));

    public void WaitFor(string name, float seconds = 20) => WaitUntil(() => IsShowing(name), seconds, $"\"{name}\" shows");

    public void WaitUntilGone(string name, float seconds = 20) => WaitUntil(() => !IsShowing(name), seconds, $"\"{name}\" is gone");

    /// <summary>An active node by name. "ShopUI/Close" is a "Close" anywhere under a "ShopUI".</summary>
    public Node Find(string name) =>
        Matches(name).FirstOrDefault() ?? throw new HarnessException($"No \"{name}\" is showing. {Describe()}");

    public T Find<T>() where T : class => Scene.Find<T>() ?? throw new HarnessException($"No {typeof(T).Name} is showing. {Describe()}");

    public bool CanTap(string name) => PointOf(name) is not null;

    /// <summary>
    /// Taps a control by its name (as for <see cref="Find"/>) or by the words on it. Fails if it stays hidden or covered.
    /// </summary>
    public void Tap(string name, int times = 1)
    {
        for (var tap = 0; tap < times; tap++)
        {
            WaitUntil(() => CanTap(name), Patience, $"\"{name}\" can be tapped");
            SettleOn(() => PointOf(name));
            TapAt(PointOf(name) ?? throw new HarnessException($"\"{name}\" went before it could be tapped. {Describe()}"));
        }
    }

    public void Tap(Node control)
    {
        WaitUntil(() => ReachablePoint(control) is not null, Patience, $"{control} can be tapped");
        SettleOn(() => ReachablePoint(control));
        TapAt(ReachablePoint(control) ?? throw new HarnessException($"{control} went before it could be tapped. {Describe()}"));
    }

    public void TapAt(Vector2 canvasPoint)
    {
        Press(canvasPoint);
        Release();
    }

    public void Press(Vector2 canvasPoint)
    {
        Stage.Input.QueueDown(canvasPoint);
        Drain();
    }

    /// <summary>Moves the pointer in a straight line over so many steps.</summary>
    public void MoveTo(Vector2 canvasPoint, int steps = 4)
    {
        var from = Stage.Input.Position;
        for (var step = 1; step <= steps; step++)
        {
            Stage.Input.QueueMove(Vector2.Lerp(from, canvasPoint, (float)step / steps));
            Step();
        }
    }

    public void Release()
    {
        Stage.Input.QueueUp(Stage.Input.Position);
        Drain();
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, int steps = 12)
    {
        Press(from);
        MoveTo(to, steps);
        Release();
    }

    /// <summary>Turns the wheel over a point: positive away from the player.</summary>
    public void Wheel(float notches, Vector2 at = default)
    {
        Stage.Input.QueueMove(at);
        Stage.Input.QueueWheel(new(0, notches));
        Wait(0.5f);
    }

    public void Escape() => PressKey(Key.Escape);

    public void PressKey(Key key)
    {
        Stage.Input.QueueKey(key);
        Step(2);
    }

    public void Type(string text)
    {
        Stage.Input.QueueText(text);
        Step();
    }

    /// <summary>The window loses the focus, and gets it back some time later.</summary>
    public void LookAway(TimeSpan duration = default)
    {
        Stage.SetPaused(true);
        MoveClock(duration);
        Stage.SetPaused(false);
        Step();
    }

    /// <summary>What is on the screen, for a failure's message.</summary>
    public string Describe()
    {
        var screens = UIManager.Instance.Live() is { } ui ? ui.Node.Children.Concat(ui.PopRoot.Children) : Scene.Root.Children;
        var buttons = ReachableButtons.Select(button => button.Name != "" ? button.Name : button.Find<Label>()?.Text ?? "?");
        return $"Screens: {string.Join(", ", screens.Where(node => node.IsActive).Select(node => node.Name))}. "
            + $"Buttons: {string.Join(", ", buttons)}.";
    }

    /// <summary>A point at which the pointer would land on this control, if there is one.</summary>
    public static Vector2? ReachablePoint(Node control)
    {
        var target = control.Find<Button>() is null ? control.FindAbove<Button>() ?? control : control;
        var bounds = control.CanvasBounds;
        foreach (var offset in (Vector2[])[Vector2.Zero, new(0, -0.45f), new(0, 0.45f), new(-0.35f, 0), new(0.35f, 0)])
        {
            var point = bounds.Center + bounds.Size * offset;
            if (Input.HitTest(point) is { } hit && hit.IsUnder(target)
                && (target is not Button || ReferenceEquals(hit.FindAbove<Button>(), target)))
            {
                return point;
            }
        }

        return null;
    }

    private static IEnumerable<Node> Matches(string name)
    {
        var slash = name.IndexOf('/');
        var (outer, inner) = slash < 0 ? (name, null) : (name[..slash], name[(slash + 1)..]);
        var found = Scene.Root.Subtree().Where(node => node.IsActive && node.Name == outer);
        foreach (var segment in inner?.Split('/') ?? [])
        {
            found = found.SelectMany(node => node.Subtree().Skip(1)).Where(node => node.IsActive && node.Name == segment);
        }

        return found;
    }

    private static Vector2? PointOf(string name) =>
        Matches(name).Concat(Scene.FindAll<Label>().Where(label => label.Text == name))
            .Select(ReachablePoint).FirstOrDefault(point => point is not null);

    /// <summary>Lets a control that is still sliding in come to rest, as a player would.</summary>
    private void SettleOn(Func<Vector2?> point)
    {
        for (var steps = 0; steps < GameTime.StepsPerSecond; steps++)
        {
            var before = point();
            Step();
            if (before is { } from && point() is { } to && Vector2.Distance(from, to) < 3)
            {
                return;
            }
        }
    }

    private void Drain()
    {
        while (Stage.Input.HasQueuedEvents && !Stage.IsPaused)
        {
            Step();
        }
    }
}
