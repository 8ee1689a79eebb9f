namespace Duskward.Game.Home;

/// <summary>One handicap in the list of a trial's details.</summary>
public sealed partial class TrialEffectDescriptionView : Component
{
    Image _imgBulleted = null!;
    Label _txtDescription = null!;

    public void Setup(Sprite? bulleted, string description) =>
        (_imgBulleted.Sprite, _txtDescription.Text) = (bulleted, description);
}
