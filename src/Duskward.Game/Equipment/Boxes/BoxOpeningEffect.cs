namespace Duskward.Game.Equipment;

/// <summary>A chest that drops, rattles and bursts open, just in time for the item in it to be shown.</summary>
public sealed partial class BoxOpeningEffect : Component
{
    public const float Seconds = .6f;

    const string BigBoxTrigger = "open_box_big";
    const float DropSeconds = .15f;

    [Inject]
    readonly IAssetManager _assetManager = null!;

    Image _chest = null!;
    SparkBurst _burst = null!;

    public string? Trigger { get; private set; }

    /// <summary>Plays from the start. <paramref name="boxId"/> names the chest's picture.</summary>
    public void SetTrigger(string trigger, string boxId)
    {
        Trigger = trigger;
        var chest = _chest.Node;
        chest.KillTweens();
        chest.Scaled(1).Turned(0).AnchoredPosition = new Vector2(0, 200);
        _chest.Sprite = _assetManager.LoadSprite(boxId);
        chest
            .Sequence()
            .Append(chest.MoveAnchoredTo(Vector2.Zero, DropSeconds).SetEase(Ease.InQuad))
            .Append(
                chest.ShakeRotation(
                    Seconds - 2 * DropSeconds,
                    trigger == BigBoxTrigger ? 16 : 9,
                    vibrato: 24,
                    fadeOut: false
                )
            )
            .Join(chest.ScaleTo(new Vector2(1.15f, .82f), Seconds - 2 * DropSeconds))
            .AppendCallback(() =>
            {
                _chest.Sprite = _assetManager.LoadSprite($"{boxId}_open");
                _burst.Play();
            })
            .Append(chest.ScaleTo(1, .4f).SetEase(Ease.OutElastic));
    }
}
