namespace Utility;

/// <summary>The languages of <see cref="Localize"/> labels.</summary>
public enum Language
{
    Vietnamese,
    English,
    Chinese,
    Indonesian,
    Philippines,
    Portuguese,
    Spanish,
    Japanese,
    Thai,
    Russian,
    French,
}
