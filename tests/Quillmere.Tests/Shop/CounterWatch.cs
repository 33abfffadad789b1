using System.Globalization;

namespace Quillmere.Tests.Shop;

/// <summary>
/// Reads every coin counter that is in sight after each step, as a player's eye would, and notes each that shows a smaller
/// number than any counter showed before while the balance did not go down.
/// </summary>
internal sealed class CounterWatch : IDisposable
{
    private readonly Harness _game;
    private long _balance;
    private (long Number, string Where)? _highest;
    private int _step;

    public CounterWatch(Harness game)
    {
        _game = game;
        _balance = game.Coins;
        game.AfterStep += Look;
        Look();
    }

    /// <summary>Each step back, as "step N: SCREEN shows A after B on SCREEN".</summary>
    public List<string> StepsBack { get; } = [];

    public void Dispose() => _game.AfterStep -= Look;

    private void Look()
    {
        _step++;
        if (_game.Coins < _balance)
        {
            // A spend may take the number down.
            _highest = null;
        }

        _balance = _game.Coins;
        var drawn = _game.Stage.VisibleGraphics.OfType<Label>().ToHashSet();
        var inView = Scene.FindAll<GoldScript>().Where(counter => drawn.Contains(counter.m_TxtGold))
            .Select(counter => (Number: long.Parse(counter.m_TxtGold.Text, CultureInfo.InvariantCulture), Where: Screen(counter.Node)))
            .ToList();
        foreach (var (number, where) in inView)
        {
            if (_highest is { } before && number < before.Number)
            {
                StepsBack.Add($"step {_step}: {where} shows {number} after {before.Number} on {before.Where}");
            }
        }

        foreach (var seen in inView.Where(seen => seen.Number > (_highest?.Number ?? long.MinValue)))
        {
            _highest = seen;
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
