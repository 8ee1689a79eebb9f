/*
 * Works on the collector's list in two rhythms: each frame for the magnet, each second for hiding
 * distant gems. A hidden gem stays in the list, so a magnet can still pull it and show it again.
 */
namespace Duskward.Game.Battle;

/// <summary>Pulls the gems in while a magnet lasts, and switches far ones off when there are very many.</summary>
public sealed class ExpManager : Component
{
    const int CrowdedCount = 3000;
    const float DistanceDisable = 50;
    const float CheckTime = 1;

    [Inject]
    readonly InGameManager _manager = null!;

    [Inject]
    readonly PlayerManager _player = null!;

    [Inject]
    readonly PickupItem _collector = null!;

    bool _wasPulling;

    protected override void OnCreate() => InvokeRepeating(CullFarGems, CheckTime, CheckTime);

    protected override void OnFrame()
    {
        if (_manager.Stage == GameStage.Pause || _player.IsDie || !(_manager.IsMagnet || _wasPulling))
            return;
        // Still true on the first frame after the magnet ends, which buys one more pass: gems that
        // were pulled but had not arrived are collected there.
        _wasPulling = _manager.IsMagnet;
        var lying = _collector.Lying;
        for (var i = lying.Count - 1; i >= 0; i--)
        {
            if (lying[i] is not ExpItem gem)
                continue;
            if (_manager.IsMagnet)
                Pull(gem);
            else if (gem.IsPulled)
                gem.Collect();
        }
    }

    void Pull(ExpItem gem)
    {
        gem.IsShown = gem.IsPulled = true;
        _collector.Move(gem, gem.Node.Position.MovedTowards(_player.Position, gem.Speed * Time.Delta));
    }

    void CullFarGems()
    {
        var lying = _collector.Lying;
        // The count takes in pickups of other kinds too. At 2999 the next check shows every gem
        // again.
        var isCrowded = lying.Count >= CrowdedCount && !_manager.IsMagnet;
        for (var i = 0; i < lying.Count; i++)
            if (lying[i] is ExpItem gem)
                gem.IsShown = !isCrowded || Vector2.Distance(gem.Node.Position, _player.Position) <= DistanceDisable;
    }
}
