namespace Duskward.Game.UI;

/// <summary>What a dot's rule finds: whether the dot is lit, and whether its button shows. Null leaves either as it is.</summary>
public readonly record struct Notice(bool? IsLit, bool? IsShown = null)
{
    public static Notice Unchanged => default;

    public static implicit operator Notice(bool isLit) => new(isLit);
}
