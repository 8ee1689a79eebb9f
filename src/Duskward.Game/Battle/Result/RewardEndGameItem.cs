namespace Duskward.Game.Battle;

/// <summary>One reward cell of the result.</summary>
public sealed class RewardEndGameItem : Component, ITemplate
{
    [Inject]
    readonly IAssetManager _assets = null!;

    ItemFace _face = null!;
    Node _chapterRewardObj = null!;

    public Node Build(Kit ui) =>
        ui.Box(
            148,
            164,
            ui.Part(out _face).Sized(148, 148).At(Anchor.Bottom),
            ui.On(Theme.Amber.Plate, ui.Box(136, 40, ui.Text("chapter_reward", Theme.Outlined(24)).Stretch(8, 0, 8, 0)))
                .At(Anchor.Top)
                .As(out _chapterRewardObj)
        );

    public void SetData(PaidReward reward)
    {
        _face.Show(_assets.LoadSprite(reward.Icon), reward.Frame, $"{reward.Quantity}");
        _chapterRewardObj.SetActive(reward.IsChapterReward);
    }
}
