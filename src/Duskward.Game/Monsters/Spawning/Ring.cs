namespace Duskward.Game.Monsters;

/// <summary>Points spread evenly round the origin, counter-clockwise.</summary>
public static class Ring
{
    public static float[] Angles(int count, float startAngle = 0) =>
        [.. Enumerable.Range(0, count).Select(i => startAngle + 360f * i / count)];

    /// <summary>On an ellipse.</summary>
    public static Vector2[] Of(int count, Vector2 radii, float startAngle = 0) =>
        Array.ConvertAll(Angles(count, startAngle), angle => Mathf.Direction(angle) * radii);

    /// <summary>On a rectangle, from a corner and with as many on each side.</summary>
    public static Vector2[] Square(int count, Vector2 halfSize) =>
        [
            .. from side in Angles(4)
            from step in Enumerable.Range(0, count / 4)
            select new Vector2(1, 8f * step / count - 1).Rotated(side) * halfSize,
        ];
}
