/*
 * Lets the player pick a filter and reports it through Chosen without changing its own look. The
 * owner decides which filter applies and calls UpdateFilterButtonUI, which recolours the buttons
 * and the main button's icon. Opening and closing the panel is handled here alone, and picking a
 * filter leaves it open.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Equipment;

/// <summary>The button that shows the merge grid's filter, and the panel of filters that it opens.</summary>
public sealed partial class FusionFilterBar : Component
{
    static readonly FusionFilter[] Filters = Enum.GetValues<FusionFilter>();

    [Inject]
    readonly IAssetManager _assetManager = null!;

    readonly MyButton[] _lsBtnFilter = new MyButton[Filters.Length];

    MyButton _btnOpenFilter = null!;
    Button _btnTapFilterClose = null!;
    Node _objFilter = null!,
        _goActiveAll = null!;
    Image _imgActiveIcon = null!;

    public event Action<FusionFilter>? Chosen;

    public void UpdateFilterButtonUI(FusionFilter current)
    {
        foreach (var (filter, button) in Filters.Zip(_lsBtnFilter))
            button.Node.Get<Image>()!.Sprite = _assetManager.LoadSprite(
                (filter == current ? Theme.Amber : Theme.Dark).Button
            );
        _imgActiveIcon.Sprite = _assetManager.LoadSprite(IconOf(current));
        // The main button shows a word for All and an icon for any other filter, so exactly one of
        // the two is on.
        _imgActiveIcon.SetActive(current != FusionFilter.All);
        _goActiveAll.SetActive(current == FusionFilter.All);
    }

    protected override void OnCreate()
    {
        _btnOpenFilter.Clicked += OnTabFilter;
        _btnTapFilterClose.Clicked += OnCloseFilter;
        foreach (var (filter, button) in Filters.Zip(_lsBtnFilter))
            button.Clicked += () => Chosen?.Invoke(filter);
    }

    void OnTabFilter() => _objFilter.SetActive(!_objFilter.ActiveSelf);

    void OnCloseFilter() => _objFilter.SetActive(false);

    /// <summary>
    /// All has to be caught before the cast, because just the first six filters share their numbers
    /// with ItemClass.
    /// </summary>
    static string IconOf(FusionFilter filter) => filter == FusionFilter.All ? "icon_all" : $"icon_{(ItemClass)filter}";
}
