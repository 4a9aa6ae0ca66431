namespace Quillmere.Core;

/// <summary>The game's dice. Integer draws include both bounds; real draws are uniform over the range.</summary>
public interface IRandomSource
{
    /// <summary>A uniform integer from <paramref name="min"/> to <paramref name="max"/>, both included; min when max is below it.</summary>
    int Range(int min, int max);

    float Range(float min, float max);
}

/// <summary>A seedable source of draws for real play.</summary>
public sealed class SeededRandom : IRandomSource
{
    private readonly Random random;

    public SeededRandom(int? seed = null) => random = seed is { } s ? new Random(s) : new Random();

    public int Range(int min, int max) => max <= min ? min : (int)random.NextInt64(min, (long)max + 1);

    public float Range(float min, float max) => max <= min ? min : min + (float)random.NextDouble() * (max - min);
}

public static class RandomExtensions
{
    /// <summary>A uniform entry of a non-empty list.</summary>
    public static T Pick<T>(this IRandomSource random, IReadOnlyList<T> list) => list[random.Range(0, list.Count - 1)];

    /// <summary>
    /// A draw asked with the larger bound first: between the two, the second bound left out;
    /// the bound itself when both are equal.
    /// </summary>
    public static int Between(this IRandomSource random, int first, int second) =>
        first == second ? first
        : first > second ? random.Range(second + 1, first)
        : random.Range(first, second - 1);

    /// <summary>A draw from min up to but not including max; min when the two are equal.</summary>
    public static int RangeBelow(this IRandomSource random, int min, int maxExclusive) =>
        random.Range(min, Math.Max(min, maxExclusive - 1));
}
