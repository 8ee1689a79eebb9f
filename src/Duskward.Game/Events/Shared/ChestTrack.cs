namespace Duskward.Game.Events;

/// <summary>A counter, and a bar that leads from it past five chests.</summary>
public sealed partial class ChestTrack(string counterIcon) : Component
{
    public const float Height = 230;

    const int ChestCount = 5;
    const float BarWidth = 720;

    QuestChestRewardView[] _lsChest = [];
    Image _barFill = null!;
    Label _txtTotal = null!;
    Node _icon = null!;

    /// <summary>The counter's icon, where earned points land.</summary>
    public Node Icon => _icon;

    public void ShowProgress(int total, float fill) => (_txtTotal.Text, _barFill.FillAmount) = ($"{total}", fill);

    /// <param name="claim">Claims a chest by its id, once it has sprung open.</param>
    /// <param name="lastPeeksLeft">Whether the last chest's preview spreads to the left.</param>
    public void ShowChests(ClaimPopup popup, List<QuestProcessData> chests, Action<string> claim, bool lastPeeksLeft)
    {
        foreach (var (view, chest) in _lsChest.Zip(chests))
        {
            view.Setup(chest, isLaidOnTop: true);
            view.SetupAction(
                () => popup.BlockObj.SetActive(true),
                () =>
                    popup.ShowRewardPeekPopup(chest.reward, view.Node.Position, lastPeeksLeft && view == _lsChest[^1]),
                () => claim(chest.processId)
            );
        }
    }
}
