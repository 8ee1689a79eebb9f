/*
 * Holds one value under a name, with a type tag set by the constructor that was used. Value reads
 * the tag to pick the matching property; the other two keep their defaults. TrackingService turns
 * a list of these into a dictionary, which throws if two share a name.
 */
namespace Duskward.Game.Services;

/// <summary>One named, typed value of an analytics event.</summary>
public sealed class TrackingParameter
{
    /// <summary>
    /// An int argument also lands here, since C# prefers long to double for it.
    /// </summary>
    public TrackingParameter(string name, long value) =>
        (ParameterName, LongParameterValue, ValueTrackingType) = (name, value, TypeValueTracking.LongValue);

    public TrackingParameter(string name, double value) =>
        (ParameterName, DoubleParameterValue, ValueTrackingType) = (name, value, TypeValueTracking.DoubleValue);

    /// <summary>
    /// Null becomes an empty string, so Value is never null.
    /// </summary>
    public TrackingParameter(string name, string? value) =>
        (ParameterName, StringParameterValue, ValueTrackingType) = (name, value ?? "", TypeValueTracking.StringValue);

    public string ParameterName { get; }
    public TypeValueTracking ValueTrackingType { get; }
    public long LongParameterValue { get; }
    public double DoubleParameterValue { get; }
    public string StringParameterValue { get; } = "";

    public object Value =>
        ValueTrackingType switch
        {
            TypeValueTracking.LongValue => LongParameterValue,
            TypeValueTracking.DoubleValue => DoubleParameterValue,
            _ => StringParameterValue,
        };
}
