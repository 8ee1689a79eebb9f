/*
 * Swaps the chest sprite whenever QuestRewardView settles whether the milestone is open; the base
 * class handles taps, glow and callbacks.
 */
using Duskward.Game.App;

namespace Duskward.Game.Events;

/// <summary>A milestone drawn as a chest.</summary>
public sealed partial class QuestChestRewardView : QuestRewardView
{
    public const float Size = 132;

    protected override void OnRewardOpen() => _imgReward.Sprite = AssetManager.LoadSprite(Quest7Day.CHEST_OPEN);

    protected override void OnRewardClose() => _imgReward.Sprite = AssetManager.LoadSprite(Quest7Day.CHEST_CLOSE);
}
