namespace Duskward.Model.Records;

/// <summary>The size of a live event.</summary>
public enum EventCurrentType
{
    BigEvent = 1,
    SmallEvent = 2,
}
