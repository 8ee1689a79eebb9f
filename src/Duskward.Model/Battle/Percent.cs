namespace Duskward.Model.Battle;

/// <summary>The one way in which boosts and handicaps change a value.</summary>
public static class Percent
{
    public static float RaisedBy(this float value, float percent) => value + value * percent / 100;
}
