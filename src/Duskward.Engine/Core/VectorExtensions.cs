namespace Duskward.Engine;

/// <summary>Directions and steps in the plane.</summary>
public static class VectorExtensions
{
    /// <summary>The unit vector; a vector too short to have a direction gives zero.</summary>
    public static Vector2 Normalized(this Vector2 vector)
    {
        var length = vector.Length();
        return length > 1e-5f ? vector / length : Vector2.Zero;
    }

    /// <summary>Degrees counter-clockwise from the x axis.</summary>
    public static float Angle(this Vector2 vector) => MathF.Atan2(vector.Y, vector.X) * Mathf.RadToDeg;

    public static Vector2 Rotated(this Vector2 vector, float degrees)
    {
        var turn = Mathf.Direction(degrees);
        return new Vector2(vector.X * turn.X - vector.Y * turn.Y, vector.X * turn.Y + vector.Y * turn.X);
    }

    public static Vector2 MovedTowards(this Vector2 from, Vector2 to, float step)
    {
        var distance = Vector2.Distance(from, to);
        return distance <= step || distance == 0 ? to : from + (to - from) * (step / distance);
    }

    public static Vector2 ClampedTo(this Vector2 vector, float length) =>
        vector.LengthSquared() > length * length ? vector.Normalized() * length : vector;
}
