namespace Quillmere.Game;

/// <summary>Holds a copy of an array and deals it out in other orders.</summary>
public sealed class RandomArray<T>(IEnumerable<T> obj)
{
    private readonly T[] item = [.. obj];

    public T[] GetItems() => item;

    /// <summary>A copy after as many swaps of two different positions as it has elements.</summary>
    public T[] GetDisruptedItems()
    {
        if (item.Length == 1)
        {
            return item;
        }

        T[] copy = [.. item];
        for (var swap = 0; swap < copy.Length; swap++)
        {
            var a = Rng.Range(0, copy.Length);
            var b = (a + Rng.Range(1, copy.Length)) % copy.Length;
            (copy[a], copy[b]) = (copy[b], copy[a]);
        }

        return copy;
    }

    public Type ShowType() => typeof(T);
}
