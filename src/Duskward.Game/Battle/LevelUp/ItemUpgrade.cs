namespace Duskward.Game.Battle;

/// <summary>One card of a level-up offer.</summary>
public sealed class ItemUpgrade : Component, ITemplate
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

    public Node Build(Kit ui) =>
        ui.On(
            out _imgBgIcon,
            bg_weapon,
            ui.Box(
                336,
                760,
                ui.Text(out _txtName, Theme.Value).Sized(284, 88).At(Anchor.Top, 0, -8),
                ui.On(Theme.Panel, ui.Box(216, 216, ui.Icon(out _imgIcon, 176))).At(Anchor.Top, 0, -132),
                ui.On(Theme.Amber.Plate, ui.Row(0, ui.Text("battle_new", Theme.Caption)).Padded(18, 8))
                    .Having(out _imgNew)
                    .CenteredOn(Anchor.Top, 92, -140)
                    .Turned(-10),
                ui.Text(out _txtDescription, Theme.OnPaper).Sized(266, 170).At(Anchor.Top, 0, -366),
                ui.Column(
                        0,
                        ui.Text("battle_evolves", Theme.Plain(24, Theme.Night)),
                        ui.Row(8, ui.Icon(out _lsImgEvo[0], 68), ui.Icon(out _lsImgEvo[1], 68))
                    )
                    .At(Anchor.Bottom, 0, 116)
                    .As(out _evolutions),
                StarRow.Build(ui, out _stars, 56).At(Anchor.Bottom, 0, 48),
                ui.Box(0, 0)
                    .Having(
                        _starBurst = new ParticleSystem("fx_spark")
                        {
                            Unscaled = true,
                            PlaysOnActivate = false,
                            Count = 10,
                            Distance = 130,
                            StartSize = 64,
                            Color = Theme.Gold,
                        }
                    ),
                ui.Background(out _blackBg, bg_weapon),
                ui.TapArea(out _btnChoose)
            )
        );

    public void SetData(UpgradeItemData data)
    {
        Data = data;
        _txtName.Text = data.Name(_localizer);
        _txtDescription.Text = data.Description(_localizer, _gameManager);
        _imgIcon.Sprite = _assets.LoadSprite(data.ItemId);
        _blackBg.Sprite = _imgBgIcon.Sprite = _assets.LoadSprite(
            data.isEvo ? bg_evo
            : data.IsWeapon ? bg_weapon
            : bg_skill
        );
        _blackBg.Color = Theme.Ink.WithAlpha(0);

        _evolutions.SetActive(data.LsWeaponEvo.Count > 0);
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
        if (_starFx != null)
        {
            _starFx.Node.KillTweens();
            _starFx.Color = Color.White;
            _starBurst.Node.Position = _starFx.Node.Position;
            _starBurst.Play();
        }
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
        graphic.Node.KillTweens();
        graphic.Color = Color.White;
        graphic.FadeTo(0.3f, 0.5f).SetLoops(Tween.Forever, LoopType.BackAndForth).Unscaled();
    }
}
