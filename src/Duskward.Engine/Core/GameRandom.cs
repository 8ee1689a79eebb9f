namespace Duskward.Engine;

/// <summary>The world's seeded generator: the same seed gives the same game.</summary>
public sealed class GameRandom(int seed)
{
    readonly Random _source = new(seed);

    /// <summary>From 0 up to 1.</summary>
    public float Value => _source.NextSingle();

    public Vector2 InsideUnitCircle => Mathf.Direction(Range(0f, 360f)) * MathF.Sqrt(Value);

    /// <summary>From <paramref name="min"/> up to but without <paramref name="max"/>; an empty range gives min.</summary>
    public int Range(int min, int max) => max <= min ? min : _source.Next(min, max);

    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A point with each coordinate within <paramref name="halfSide"/> of 0.</summary>
    public Vector2 InsideSquare(float halfSide) => new(Range(-halfSide, halfSide), Range(-halfSide, halfSide));

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public void Shuffle<T>(IList<T> items)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            var j = Range(0, i + 1);
            (items[i], items[j]) = (items[j], items[i]);
        }
    }
}
