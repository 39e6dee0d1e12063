namespace FudgeLine.Engine;

/// <summary>A seeded stream of random numbers.</summary>
public sealed class Rng(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>The stream that decides play. The same seed and the same taps give the same game.</summary>
    public static Rng Rules { get; private set; } = new(0);

    /// <summary>The stream for particles, idle motion and sounds, so that changing a look never changes a game.</summary>
    public static Rng Looks { get; private set; } = new(0);

    /// <summary>Starts both streams afresh.</summary>
    public static void Seed(int seed)
    {
        // Neighbouring seeds of System.Random give correlated first draws, so they are spread out first.
        var spread = (uint)seed * 0x9E3779B1u;
        spread = (spread ^ (spread >> 15)) * 0x85EBCA6Bu;
        Rules = new Rng((int)((spread ^ (spread >> 13)) >> 1));
        Looks = new Rng(seed);
    }

    /// <summary>A whole number that may be <paramref name="min"/> but not <paramref name="max"/>; an empty range gives its start.</summary>
    public int Range(int min, int max) => max <= min ? min : random.Next(min, max);

    public float Range(float min, float max) => min + (max - min) * random.NextSingle();

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
