namespace Duskward.Game.Events;

/// <summary>A counter, and a bar that leads from it past five chests.</summary>
public sealed class ChestTrack(string counterIcon) : Component, ITemplate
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

    public Node Build(Kit ui)
    {
        var chests = ui.Parts(out _lsChest, ChestCount);
        var bar = ui.Bar(out _barFill, Theme.Amber, BarWidth, 36);
        foreach (var (place, chest) in chests.Index())
        {
            // The chest stands so high that its number falls on the mark.
            var spot = new Vector2((place + 1f) / ChestCount, .5f);
            bar.With(ui.On(Theme.Violet.Plate, ui.Box(80, 54)).CenteredOn(spot), chest.CenteredOn(spot, 0, 90));
        }
        return ui.On(
                Theme.Inset,
                ui.Box(
                    0,
                    Height,
                    bar.At(Anchor.Right, -84, -62),
                    ui.Icon(counterIcon, 120).As(out _icon).CenteredOn(Anchor.Left, 76, 30),
                    ui.Text(out _txtTotal, Theme.Highlight).Wide(130).CenteredOn(Anchor.Left, 76, -62)
                )
            )
            .Fill();
    }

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
