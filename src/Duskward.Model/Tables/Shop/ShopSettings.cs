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

    /// <summary>How many of a box its largest offer opens at once; 1 for a box without offers.</summary>
    public int ManyBoxes(string box) =>
        ShopBox
            .Where(row => row.box == box)
            .Select(row => row.quantity)
            .Concat(ShopS.Where(row => row.box == box).Select(row => row.quantity))
            .DefaultIfEmpty(1)
            .Max();
}
