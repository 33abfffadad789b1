using System.Globalization;

namespace Quillmere.Tests.Shop;

/// <summary>
/// Reads every coin counter that is in sight after each step, as a player's eye would, and notes each that shows a smaller
/// number than it showed before while the balance did not go down.
/// </summary>
internal sealed class CounterWatch : IDisposable
{
    private readonly Harness _game;
    private readonly Dictionary<GoldScript, long> _seen = [];
    private long _balance;
    private int _step;

    public CounterWatch(Harness game)
    {
        _game = game;
        _balance = game.Coins;
        game.AfterStep += Look;
        Look();
    }

    /// <summary>Each step back, as "step N: from A to B on the counter of SCREEN".</summary>
    public List<string> StepsBack { get; } = [];

    public void Dispose() => _game.AfterStep -= Look;

    private void Look()
    {
        _step++;
        if (_game.Coins < _balance)
        {
            // A spend may take the number down.
            _seen.Clear();
        }

        _balance = _game.Coins;
        var drawn = _game.Stage.VisibleGraphics.OfType<Label>().ToHashSet();
        foreach (var counter in Scene.FindAll<GoldScript>().Where(counter => drawn.Contains(counter.m_TxtGold)))
        {
            var shown = long.Parse(counter.m_TxtGold.Text, CultureInfo.InvariantCulture);
            if (_seen.TryGetValue(counter, out var before) && shown < before)
            {
                StepsBack.Add($"step {_step}: from {before} to {shown} on the counter of {Screen(counter.Node)}");
            }

            _seen[counter] = shown;
        }
    }

    private static string Screen(Node node)
    {
        var screens = UIManager.Instance;
        while (node.Parent is { } parent && parent != screens.Node && parent != screens.PopRoot)
        {
            node = parent;
        }

        return node.Name;
    }
}
