/*
 * Draws one ring cell and its two kinds of light: a glow that fades as the spin passes, and one
 * that stays when the cell wins. SetData must come first, as ShowReward and GetStringName read the
 * item it stores. Each change of the glow goes through DOFadeResetImage, so a new light replaces a
 * fade still running.
 */
using Duskward.Game.App;
using Duskward.Game.UI;

namespace Duskward.Game.Battle;

/// <summary>One cell of the lucky chest's ring.</summary>
public sealed partial class ItemSpinLuckyTrainView : Component
{
    public const float Size = 176;
    const string PlainFrame = "frame_lucky_spin_default";
    /// <summary>
    /// Caps the time given to DOFadeImage: a request for 2 seconds fades in 1.5.
    /// </summary>
    const float LongestFade = 1.5f;

    [Inject]
    readonly IAssetManager _assets = null!;

    [Inject]
    readonly SoundManager _soundManager = null!;

    readonly ParticleSystem _psSparkle = new("fx_spark")
    {
        Unscaled = true,
        PlaysOnActivate = false,
        Count = 3,
        Lifetime = .35f,
        Distance = 110,
        StartSize = 44,
        Color = Theme.Cream,
    };
    readonly ParticleSystem _psSelected = new("fx_spark")
    {
        Unscaled = true,
        PlaysOnActivate = false,
        Count = 16,
        Lifetime = .8f,
        Distance = 230,
        StartSize = 80,
        Color = Theme.Gold,
    };
    Image _imgIcon = null!,
        _imgBg = null!,
        _imgEffect = null!;
    ItemSpinLuckyTrain _item = null!;

    public Sprite? Icon => _imgIcon.Sprite;

    public void SetData(ItemSpinLuckyTrain itemData)
    {
        _item = itemData;
        _imgIcon.Sprite = _assets.LoadSprite(itemData.ItemId);
        _imgBg.Sprite = _assets.LoadSprite(PlainFrame);
        DOFadeResetImage(0);
    }

    public string GetStringName() => _item.ItemId;

    /// <summary>Lights up, and fades over that many real seconds.</summary>
    public void DOFadeImage(float time)
    {
        DOFadeResetImage(1);
        _imgEffect.FadeTo(0, MathF.Min(time, LongestFade)).Unscaled();
        _psSparkle.Play();
    }

    /// <summary>
    /// Stops the running fade before setting the alpha, or that fade would overwrite it on its next
    /// step.
    /// </summary>
    public void DOFadeResetImage(float alpha)
    {
        _imgEffect.Node.KillTweens();
        _imgEffect.Alpha = alpha;
    }

    /// <summary>
    /// Reveals the kind of item through the frame. The spin passes true when it stops on a winner;
    /// the final reveal passes false, which sets the frame again without repeating the sound and
    /// burst.
    /// </summary>
    public void ShowReward(bool isShowFxSelected)
    {
        _imgBg.Sprite = _assets.LoadSprite(
            _item.TypeRewardSpin switch
            {
                TypeRewardSpin.Evo => "frame_lucky_spin_evo",
                TypeRewardSpin.Supplies => "frame_lucky_spin_supply",
                TypeRewardSpin.Weapon => "frame_lucky_spin_weapon",
                _ => PlainFrame,
            }
        );
        if (!isShowFxSelected)
            return;
        // No fade follows, so the glow stays on.
        DOFadeResetImage(1);
        _soundManager.PlaySound(AudioList.spin_reward);
        _psSelected.Play();
    }
}
