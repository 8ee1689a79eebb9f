namespace Duskward.Model.Battle;

/// <summary>The maps of all chapters.</summary>
public sealed class MapDataGroup
{
    public const string TestMapId = "map_0";

    public List<MapData> LsMap { get; init; } = [];

    /// <summary>The first chapter's arena without an end, for trying things out.</summary>
    public MapData TestMap => field ??= LsMap[0] with { id = TestMapId, IsEndless = true };

    public static MapDataGroup Convert(string json, Func<int, MonsterStage?> scheduleOfChapter) =>
        new()
        {
            LsMap = JsonRows
                .Parse<MapDataRaw>(json)
                .ConvertAll(row => new MapData
                {
                    id = $"map_{row.chapter}",
                    ChapterId = row.chapter,
                    MapSpriteName = row.background,
                    StageData = scheduleOfChapter(row.chapter),
                    MapType = row.type_map switch
                    {
                        MapDataRawType.Square => TypeMap.Area,
                        MapDataRawType.Vertical => TypeMap.UpDown,
                        _ => TypeMap.Infinity,
                    },
                }),
        };

    /// <summary>A copy without the id that shares the schedule.</summary>
    public static MapData CloneData(MapData inputData) => inputData with { id = "" };

    /// <summary>The map with that id, or the first map.</summary>
    public MapData GetMapData(string chapter) =>
        chapter == TestMapId ? TestMap : LsMap.Find(map => map.id == chapter) ?? LsMap[0];

    sealed record MapDataRaw(int chapter, MapDataRawType type_map, string background);
}
