/*
 * Shows one upgrade as a card that can be tapped, dimmed and pressed in. SetData comes first: it
 * fills the texts, art and stars, and starts the new star and the badge blinking. A tap only
 * raises Pressed; Dim and PlayPress wait for the card's owner to call them.
 */
using Duskward.Game.Player;
using Duskward.Game.UI;

namespace Duskward.Game.Battle;

/// <summary>One card of a level-up offer.</summary>
public sealed partial class ItemUpgrade : Component
{
    const string bg_weapon = "Card_Skill_01";
    const string bg_skill = "Card_Buff_01";
    const string bg_evo = "Card_Skill_02";
    const float DimAlpha = 0.75f;

    [Inject]
    readonly ILocalizer _localizer = null!;

    [Inject]
    readonly IAssetManager _assets = null!;

    [Inject]
    readonly GameManager _gameManager = null!;

    readonly Image[] _lsImgEvo = new Image[2];
    Label _txtName = null!,
        _txtDescription = null!;
    Image _imgIcon = null!,
        _imgBgIcon = null!,
        _blackBg = null!;
    CanvasGroup _imgNew = null!;
    Node _evolutions = null!;
    StarRow _stars = null!;
    ParticleSystem _starBurst = null!;
    Button _btnChoose = null!;
    Image? _starFx;

    public event Action<ItemUpgrade>? Pressed;

    public UpgradeItemData Data { get; private set; } = null!;

    public void SetData(UpgradeItemData data)
    {
        Data = data;
        _txtName.Text = data.Name(_localizer);
        _txtDescription.Text = data.Description(_localizer, _gameManager);
        _imgIcon.Sprite = _assets.LoadSprite(data.ItemId);
        // Evolutions are tested first, because they count as weapons too.
        _blackBg.Sprite = _imgBgIcon.Sprite = _assets.LoadSprite(
            data.isEvo ? bg_evo
            : data.IsWeapon ? bg_weapon
            : bg_skill
        );
        _blackBg.Color = Theme.Ink.WithAlpha(0);

        _evolutions.SetActive(data.LsWeaponEvo.Count > 0);
        // Both icons are set on each call, so none is left from earlier data. With one weapon
        // listed, the second is hidden and cleared; a third weapon would not be shown.
        for (var i = 0; i < _lsImgEvo.Length; i++)
        {
            _lsImgEvo[i].SetActive(i < data.LsWeaponEvo.Count);
            _lsImgEvo[i].Sprite = i < data.LsWeaponEvo.Count ? _assets.LoadSprite(data.LsWeaponEvo[i]) : null;
        }

        _starFx = _stars.Show(data);
        Blink(_starFx);
        _imgNew.SetActive(data.IsNew);
        Blink(_imgNew);
    }

    public void Dim() => _blackBg.FadeTo(DimAlpha, 0.2f).Unscaled();

    /// <summary>Lights the new star, presses the card in and lets it spring back.</summary>
    public void PlayPress(Action finished)
    {
        // The blink loops forever and would go on changing the alpha, so it is stopped before the
        // star turns fully white.
        if (_starFx != null)
        {
            _starFx.Node.KillTweens();
            _starFx.Color = Color.White;
            _starBurst.Node.Position = _starFx.Node.Position;
            _starBurst.Play();
        }
        // The callback comes after 0.08 + 0.08 + 0.2 = 0.36 seconds.
        Node.Sequence()
            .Append(Node.ScaleTo(0.9f, 0.08f))
            .Append(Node.ScaleTo(1, 0.08f))
            .AppendInterval(0.2f)
            .Unscaled()
            .OnComplete(finished);
    }

    protected override void OnCreate() => _btnChoose.OnClick(() => Pressed?.Invoke(this));

    static void Blink(ITinted? graphic)
    {
        if (graphic == null)
            return;
        // An earlier blink is stopped first, or two loops would fight over the same alpha.
        graphic.Node.KillTweens();
        graphic.Color = Color.White;
        graphic.FadeTo(0.3f, 0.5f).SetLoops(Tween.Forever, LoopType.BackAndForth).Unscaled();
    }
}
