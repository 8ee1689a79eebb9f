namespace Duskward.Game.Services;

/// <summary>The type of an analytics parameter's value.</summary>
public enum TypeValueTracking
{
    StringValue = 1,
    DoubleValue,
    LongValue,
}
