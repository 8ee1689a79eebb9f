namespace Duskward.Game.Events;

/// <summary>The bubble over the pass's end chest. Once the chest is earned, a tap on its reward claims it.</summary>
public sealed class RewardBattlePassPeekPopup : PeekPopup
{
    /// <summary>Sets the bubble off from the tiles that it covers.</summary>
    const float BackdropAlpha = .5f;

    protected override float CellSize => BattlePassItemCell.Side;

    protected override float Lift => 120;

    /// <param name="position">The world position of the chest.</param>
    public void SetupData(BonusBattlePassData bonus, Vector2 position, Action cbChoose)
    {
        var pack = bonus.Free;
        blackBgImg.Alpha = BackdropAlpha;
        AddCell<BattlePassItemCell>().SetData(pack, isPremium: false, pack.unlock, pack.can_claim ? cbChoose : null);
        PlaceOver(position, isLeft: false);
    }
}
