/*
 * Fills a reward cell that PopupEndGame.Setup creates for each settled reward, passing icon, frame
 * and quantity to the face and toggling the chapter plate.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Battle;

/// <summary>One reward cell of the result.</summary>
public sealed partial class RewardEndGameItem : Component
{
    [Inject]
    readonly IAssetManager _assets = null!;

    ItemFace _face = null!;
    Node _chapterRewardObj = null!;

    public void SetData(PaidReward reward)
    {
        _face.Show(_assets.LoadSprite(reward.Icon), reward.Frame, $"{reward.Quantity}");
        _chapterRewardObj.SetActive(reward.IsChapterReward);
    }
}
