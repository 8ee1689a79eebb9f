namespace Duskward.Model.Tables;

/// <summary>The shop's fixed offers.</summary>
public sealed class ShopSettings
{
    public List<ChapterShopData> ShopChapter = [];
    public List<ShopSData> ShopS = [];
    public List<ShopBoxData> ShopBox = [];
    public List<ShopGemData> ShopGem = [];
    public List<ShopGoldData> ShopGold = [];
    public List<RaritySmallBoxData> RaritySmallBoxDatas = [];
}
