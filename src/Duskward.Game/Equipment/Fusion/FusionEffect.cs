/*
 * Plays the merge animation in two steps that the caller must time: Whirl first, then Flash once
 * WhirlSeconds have passed. Whirl hands the items to the cells and spirals them into the middle,
 * and Flash turns one of those cells into the result. Both steps work on the same cells, and
 * Trigger keeps which kind of merge was last whirled.
 */
namespace Duskward.Game.Equipment;

/// <summary>The items of a merge whirl together, and the first material's cell comes out of the flash.</summary>
public sealed partial class FusionEffect : Component
{
    public const string OneMaterialTrigger = "fusion_1_equiment";
    public const string TwoMaterialsTrigger = "fusion_2_equiments";
    public const float WhirlSeconds = 1.65f;
    public const float FlashSeconds = .35f;

    const float Radius = 300;
    const float Turns = 3;
    const float CellScale = 1.3f;
    const float ResultScale = 2;

    InventoryCell[] _cells = [];
    Node _glow = null!;
    SparkBurst _burst = null!;

    public string? Trigger { get; private set; }

    public void Whirl(InventoryItem mainItem, List<InventoryItem> materialItems)
    {
        Trigger = materialItems.Count == 1 ? OneMaterialTrigger : TwoMaterialsTrigger;
        List<InventoryItem> items = [mainItem, .. materialItems];
        foreach (var (index, cell) in _cells.Index())
            cell.SetData(items.ElementAtOrDefault(index), null);
        // Sets the starting pose at once, before the tween's first step.
        Place(0);
        Node.TweenValue(0, 1, WhirlSeconds, Place).SetEase(Ease.InCubic);

        void Place(float progress)
        {
            _glow.SetScale(float.Lerp(.4f, 1, progress));
            foreach (var (index, cell) in _cells.Index())
            {
                // Spaces the items evenly and turns them three times: two items start at 90 and
                // 270 degrees, three at 90, 210 and 330.
                var angle = 90 + 360 * ((float)index / items.Count - Turns * progress);
                cell.Node.Scaled(float.Lerp(CellScale, .7f, progress)).AnchoredPosition =
                    Mathf.Direction(angle) * Radius * (1 - progress);
            }
        }
    }

    public void Flash(InventoryItem resultItem)
    {
        // Stops the whirl's tween, which would otherwise keep setting the position and scale
        // changed below.
        Node.KillTweens();
        foreach (var (index, cell) in _cells.Index())
            cell.SetData(index == 1 ? resultItem : null, null);
        _cells[1].Node.AnchoredPosition = Vector2.Zero;
        _cells[1].Node.ScaleTo(ResultScale, FlashSeconds).SetEase(Ease.OutBack);
        _burst.Play();
    }
}
