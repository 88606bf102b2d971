namespace Dimward.Engine.Maths;

/// <summary>Seeded random numbers: the same seed gives the same throws.</summary>
public sealed class Dice(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>A number within 0..1.</summary>
    public float Fraction() => random.NextSingle();

    /// <summary>A number drawn uniformly between two bounds.</summary>
    public float Between(float low, float high) => low + (high - low) * Fraction();

    /// <summary>A whole number from 0 to <paramref name="count"/> − 1; 0 when the count is not positive.</summary>
    public int Below(int count) => count > 0 ? random.Next(count) : 0;

    /// <summary>One entry of a list that is not empty.</summary>
    public T Pick<T>(IReadOnlyList<T> choices) => choices[Below(choices.Count)];

    /// <summary>The same entries in a random order.</summary>
    public List<T> Shuffled<T>(IEnumerable<T> entries) => [.. entries.OrderBy(_ => Fraction())];

    /// <summary>A point drawn uniformly from the ball of radius 1.</summary>
    public Vector3 InBall()
    {
        while (true)
        {
            var point = new Vector3(Between(-1, 1), Between(-1, 1), Between(-1, 1));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }
}
