namespace Duskward.Game.Monsters;

/// <summary>What a kind of monster looks like and how large it is.</summary>
/// <param name="Size">The width of its picture in world units.</param>
sealed record MonsterLook(MonsterPref Kind, float Size, Gait Gait)
{
    public string Art { get; init; } = $"enemy_{(int)Kind}";

    /// <summary>It dashes or charges, which a hit must not interrupt.</summary>
    public bool IsRelentless { get; init; }

    /// <summary>It is rooted to a spot of its own.</summary>
    public bool IsRooted { get; init; }
}
