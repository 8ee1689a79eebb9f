using Duskward.Game.UI;

namespace Duskward.Game.Events;

/// <summary>The last row of the pass, with the chest that the top level earns.</summary>
public sealed partial class BoxBattlePassCell : Component
{
    public const float Height = 340;

    [Inject]
    readonly IAssetManager _assetManager = null!;

    MyButton _btnOpenBox = null!;
    Image _chest = null!;
    Node _imgClaim = null!;
    Action<Vector2>? _cb;

    /// <param name="cb">Is given the world position of the chest when that is tapped.</param>
    public void SetData(Action<Vector2> cb, BattlePassPack reward)
    {
        _cb = cb;
        SetDataClaimSuccess(reward is { can_claim: true, is_claim: false });
        _chest.Sprite = _assetManager.LoadSprite(reward.is_claim ? "box_s_open" : "box_s");
    }

    public void SetDataClaimSuccess(bool isClaimable) => _imgClaim.SetActive(isClaimable);

    protected override void OnCreate() => _btnOpenBox.OnClick(() => _cb?.Invoke(_btnOpenBox.Node.Position));
}
