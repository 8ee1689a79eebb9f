namespace Duskward.Model.Records;

/// <summary>The free and the two paid rewards of an advancement level.</summary>
public sealed class Reward
{
    public AdvancementPack ad_free = new();
    public AdvancementPack ad_pack_1 = new();
    public AdvancementPack ad_pack_2 = new();
}
