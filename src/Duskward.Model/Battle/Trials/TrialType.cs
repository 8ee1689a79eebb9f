namespace Duskward.Model.Battle;

/// <summary>The difficulty of a trial.</summary>
public enum TrialType
{
    easy,
    normal,
    hard,
}
