namespace Duskward.Model.Records;

/// <summary>The difficulty of a trial; on the wire, its name in lower case.</summary>
public enum TrialMode
{
    Easy,
    Normal,
    Hard,
    none,
}
