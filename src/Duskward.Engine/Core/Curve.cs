namespace Duskward.Engine;

/// <summary>A value over time: straight lines between keys, level before the first and after the last.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public float Evaluate(float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return Mathf.Lerp(from.Value, to.Value, Mathf.InverseLerp(from.Time, to.Time, time));
        }
        return keys[^1].Value;
    }
}
