namespace Duskward.Model.Records;

/// <summary>The reply that carries the event's wheel.</summary>
public sealed class GetSpinData
{
    public SpinData spin = new();
}
