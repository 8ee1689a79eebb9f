namespace Duskward.Model.Tables;

/// <summary>The main stat of an equipment class.</summary>
public sealed class SkinStatData
{
    public string id = "";
    public string effect = "";
    public List<SkinStat> rarityStat = [];
}
