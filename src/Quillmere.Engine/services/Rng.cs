namespace Quillmere.Engine;

/// <summary>The stage's seeded random source, for the main thread.</summary>
public static class Rng
{
    public static Random Source => Stage.Current.Dice;

    /// <summary>From 0 up to 1.</summary>
    public static float Value => Source.NextSingle();

    /// <summary>An empty range gives <paramref name="min"/>.</summary>
    public static int Range(int min, int maxExclusive) => maxExclusive <= min ? min : Source.Next(min, maxExclusive);

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static void Shuffle<T>(IList<T> items)
    {
        for (var last = items.Count - 1; last > 0; last--)
        {
            var other = Source.Next(last + 1);
            (items[last], items[other]) = (items[other], items[last]);
        }
    }
}
