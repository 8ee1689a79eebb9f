using Duskward.Game.Player;
using Duskward.Game.UI;

namespace Duskward.Game.Events;

/// <summary>Asks whether to buy the stars missing to the next level. Without the gems, it can only be closed.</summary>
public sealed partial class PopupConfirmUnlockBattlePass : BasePopup
{
    [Inject]
    readonly CurrencyManager _curService = null!;

    public void ShowLevels(int from, int to) => (_txtFrom.Text, _txtTo.Text) = ($"{from}", $"{to}");

    public void SetupData(string title, string description, int needGem, Action<int> onConfirm, string desOk)
    {
        var gems = _curService.Quantity(ItemIds.Gem);
        (_txtTitle.Text, _txtDescription.Text, _txtOk.Text) = (title, description, desOk);
        _txtGems.Text = Localizer.GetLocalize("battle_pass_gems_held", gems);
        _txtGems.Color = gems >= needGem ? Theme.Lilac : Theme.Bad;
        _btnOk.Interactable = gems >= needGem;
        _btnOk.OnClick(() =>
        {
            onConfirm(needGem);
            Hide();
        });
    }
}
