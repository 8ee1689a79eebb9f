namespace Duskward.Game.UI;

/// <summary>Text tabs of which some are locked.</summary>
public sealed class DynamicLockableTabGroup : DynamicTabGroup
{
    public override void InitData()
    {
        base.InitData();
        foreach (var tab in Tabs.OfType<DynamicTextTabCell>().Where(tab => tab.IsLock && !tab.IsDefault))
            tab.LockTab();
    }
}
