namespace Duskward.Game.Home;

/// <summary>One handicap in the list of a trial's details.</summary>
public sealed class TrialEffectDescriptionView : Component, ITemplate
{
    Image _imgBulleted = null!;
    Label _txtDescription = null!;

    public Node Build(Kit ui) =>
        ui.Row(
                20,
                ui.Icon(out _imgBulleted, 88),
                ui.Text(out _txtDescription, Theme.Plain(32, Color.White).Left).Flex()
            )
            .Fill();

    public void Setup(Sprite? bulleted, string description) =>
        (_imgBulleted.Sprite, _txtDescription.Text) = (bulleted, description);
}
