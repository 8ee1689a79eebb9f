namespace Duskward.Model.Records;

/// <summary>The packs that a live event sells.</summary>
public sealed class IAPEventCenterList
{
    public List<IAPEventCenterItem> iap = [];

    public void SortListIAP() => iap.Sort();
}
