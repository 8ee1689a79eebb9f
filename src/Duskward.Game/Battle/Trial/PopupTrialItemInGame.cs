namespace Duskward.Game.Battle;

/// <summary>The row of one handicap.</summary>
public sealed class PopupTrialItemInGame : Component, ITemplate
{
    Label _titleTxt = null!,
        _desTxt = null!;
    Image _imgIcon = null!;

    public Node Build(Kit ui) =>
        ui.On(
            Theme.Inset,
            ui.Box(
                Kit.DialogContentWidth,
                168,
                ui.Icon(out _imgIcon, 124).At(Anchor.Left, 22),
                ui.Text(out _titleTxt, Theme.Highlight.Left).Sized(660, 56).At(Anchor.TopLeft, 168, -20),
                ui.Text(out _desTxt, Theme.Hint.Left).Sized(660, 76).At(Anchor.BottomLeft, 168, 16)
            )
        );

    public void SetData(TrialDataInGame data) =>
        (_titleTxt.Text, _desTxt.Text, _imgIcon.Sprite) = (data.Title, data.Description, data.Icon);
}
