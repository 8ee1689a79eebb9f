namespace Duskward.Game.UI;

/// <summary>Asks a question. Cancel closes it; OK leaves that to the confirming action.</summary>
public sealed partial class PopupConfirm : BasePopup
{
    Action? _onConfirm;

    /// <summary>The button texts are shown as given; without them the usual ones stay.</summary>
    public void SetupData(
        string titleKey,
        string descriptionKey,
        Action? onConfirm,
        string? desOk = null,
        string? desCancel = null
    )
    {
        _txtTitle.Text = Localizer.GetLocalize(titleKey);
        _txtDescription.Text = Localizer.GetLocalize(descriptionKey);
        _txtOk.Text = desOk ?? _txtOk.Text;
        _txtCancel.Text = desCancel ?? _txtCancel.Text;
        _onConfirm = onConfirm;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnCancel.OnClick(() => Hide());
        _btnOk.OnClick(() => _onConfirm?.Invoke());
    }

    protected override void OnDeactivate() => _onConfirm = null;
}
