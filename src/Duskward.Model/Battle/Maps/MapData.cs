namespace Duskward.Model.Battle;

/// <summary>One chapter's arena and its spawn schedule.</summary>
public sealed record MapData
{
    public string id { get; init; } = "";
    public MonsterStage? StageData { get; init; }
    public TypeMap MapType { get; init; }
    public string MapSpriteName { get; init; } = "";
    public float MonsterSpawnRange { get; init; } = 0.75f;
    public float BossSpawnRange { get; init; } = 0.25f;

    /// <summary>An endless map never ends by the clock, and its schedule is not ticked.</summary>
    public bool IsEndless { get; init; }
    public int ChapterId { get; init; }
}
