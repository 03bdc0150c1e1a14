namespace Kerbside.Engine;

/// <summary>The run's random numbers, repeatable from its seed. Main thread only.</summary>
public static class Dice
{
    static Random random = new(1);

    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => random.NextSingle();

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : random.Next(min, max);

    public static float Range(float min, float max) => random.Range(min, max);

    public static bool Chance(float probability) => random.Chance(probability);

    public static T Pick<T>(IReadOnlyList<T> items) => random.Pick(items);

    // Content is generated from seeds of its own, so that a map is the same in every run.
    public static float Range(this Random source, float min, float max) => float.Lerp(min, max, source.NextSingle());

    public static bool Chance(this Random source, float probability) => source.NextSingle() < probability;

    public static T Pick<T>(this Random source, IReadOnlyList<T> items) => items[source.Next(items.Count)];

    internal static void Reset(int seed) => random = new Random(seed);
}
