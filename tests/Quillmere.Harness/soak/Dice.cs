/*
 * Adds yes-or-no, range, even, weighted and canvas-point draws to a seeded Random.
 */
namespace Quillmere.Testing;

/// <summary>The soak's own random source, apart from the game's.</summary>
internal sealed class Dice(int seed) : Random(seed)
{
    public bool Chance(double probability) => NextDouble() < probability;

    public float Between(float min, float max) => float.Lerp(min, max, NextSingle());

    public T Pick<T>(params IReadOnlyList<T> choices) => choices[Next(choices.Count)];

    public T PickWeighted<T>(IReadOnlyList<T> choices, Func<T, double> weightOf)
    {
        // With weights 60, 4 and 2, a roll of 61 falls to 1, then to -3, so the second wins; the
        // last covers rounding.
        var left = NextDouble() * choices.Sum(weightOf);
        return choices.FirstOrDefault(choice => (left -= weightOf(choice)) < 0, choices[^1]);
    }

    public Vector2 Point() => Canvas.Size * new Vector2(Between(-0.5f, 0.5f), Between(-0.5f, 0.5f));
}
