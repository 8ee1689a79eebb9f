using Duskward.Game.App;
using Duskward.Game.Home;
using Duskward.Game.Player;
using Duskward.Game.Services;
using Duskward.Game.Storage;

namespace Duskward.Game.UI;

/// <summary>Flies received currencies to their counters in the profile bar.</summary>
public sealed partial class FxCurrency : Component
{
    [Inject]
    readonly Trackers _trackers = null!;

    public const int MAX_CURRENCY_UI_IN_PROFILE = 4;

    const float BatchDelay = 0.2f;

    readonly Dictionary<CurrencyInFx, Node> _targets = [];
    readonly Dictionary<CurrencyInFx, int> _inFlight = [];

    [Inject]
    readonly GameManager _gameManager = null!;

    [Inject]
    readonly ProfileController _profileController = null!;

    [Inject]
    readonly SoundManager _soundManager = null!;

    Node? _transformQuestStar;
    Rect? _starHome;

    Node StarTarget => _targets[CurrencyInFx.star];

    /// <summary>With fewer than four currencies flying, fills the bar up with the usual counters.</summary>
    public static void FillMissingCurrencyInProfile(
        int count,
        ref bool gem,
        ref bool gold,
        ref bool exp,
        bool dna,
        ref bool energy
    )
    {
        if (count >= MAX_CURRENCY_UI_IN_PROFILE)
            return;
        gem = gold = exp = true;
        energy |= !dna;
    }

    /// <summary>Prepares a fly-in for every currency among the rewards, and launches them together shortly after.</summary>
    /// <returns>Whether anything will fly.</returns>
    public bool ShowFxCurrenciesReward(IReadOnlyDictionary<string, int> rewards)
    {
        List<FlyObj> batch = [];
        foreach (var (id, amount) in rewards)
        {
            if (KindOf(id) is { } kind)
                batch.Add(CreateFxObject(kind, amount));
        }
        Invoke(() => LaunchBatch(batch), BatchDelay);
        return batch.Count > 0;
    }

    public void ShowFxGold(Node? goFlyFrom, int amount) => Launch(CreateFxObject(CurrencyInFx.gl, amount), goFlyFrom);

    public void ShowFxGem(Node? goFlyFrom, int amount) => Launch(CreateFxObject(CurrencyInFx.gm, amount), goFlyFrom);

    public void ShowFxDna(Node? goFlyFrom, int amount) => Launch(CreateFxObject(CurrencyInFx.dna, amount), goFlyFrom);

    public void ShowFxStamina(Node? goFlyFrom, int amount) =>
        Launch(CreateFxObject(CurrencyInFx.stamina, amount), goFlyFrom);

    public void ShowFxExp(Node? goFlyFrom, int amount) => Launch(CreateFxObject(CurrencyInFx.exp, amount), goFlyFrom);

    public void ShowFxStar(Node? goFlyFrom, int amount) => Launch(CreateFxObject(CurrencyInFx.star, amount), goFlyFrom);

    /// <summary>Flies any kind, and reports a claimed reward to attribution.</summary>
    public void ShowFxCurrency(CurrencyInFx kind, Node? goFlyFrom, int amount)
    {
        if (Enum.IsDefined(kind))
            Launch(CreateFxObject(kind, amount), goFlyFrom);
        _trackers.TrackingClaimRewardAttribution(isAds: false);
    }

    public void ShowProfileUIFx(int count, bool gem, bool gold, bool exp, bool dna, bool energy)
    {
        dna &= count < MAX_CURRENCY_UI_IN_PROFILE;
        // Where energy does not fly, the slot it shares with DNA keeps what the screen shows there.
        dna |= count < MAX_CURRENCY_UI_IN_PROFILE && !energy && _profileController.ScreenShowsDna;
        FillMissingCurrencyInProfile(count, ref gem, ref gold, ref exp, dna, ref energy);
        _profileController.LendProfileItem(exp, gold, gem, energy, dna);
    }

    /// <summary>Stars fly to this node for as long as it exists.</summary>
    public void SetupQuestStarTarget(Node transformQuestStar) => _transformQuestStar = transformQuestStar;

    /// <summary>Moves the star target until the next star fly-in is over.</summary>
    public void SetStarPos(Vector2 position) => BorrowStarTarget().Position = position;

    /// <summary>Resizes the star target until the next star fly-in is over.</summary>
    public void SetStarScale(Vector2 size) => BorrowStarTarget().Size = size;

    static CurrencyInFx? KindOf(string rewardId) =>
        rewardId switch
        {
            ItemIds.Gold => CurrencyInFx.gl,
            ItemIds.Gem => CurrencyInFx.gm,
            ItemIds.Dna or Constant.ID_DNA => CurrencyInFx.dna,
            Constant.ID_STAMINA => CurrencyInFx.stamina,
            Constant.ID_EXP => CurrencyInFx.exp,
            Constant.ID_STAR => CurrencyInFx.star,
            _ => null,
        };

    FlyObj CreateFxObject(CurrencyInFx kind, int amount)
    {
        var fly = Instantiate<FlyObj>(Node);
        _inFlight[kind] = _inFlight.GetValueOrDefault(kind) + 1;
        fly.SetUp(kind, PlaceTarget(kind), amount, OnFlyCompleted);
        return fly;
    }

    void LaunchBatch(List<FlyObj> batch)
    {
        var kinds = batch.ConvertAll(fly => fly.Kind);
        var flying = batch.FindAll(fly => fly.IconCount > 0).ConvertAll(fly => fly.Kind);
        batch.ForEach(fly => Launch(fly, null));
        ShowProfileUIFx(
            kinds.Count(kind => kind != CurrencyInFx.star),
            gem: kinds.Contains(CurrencyInFx.gm),
            gold: kinds.Contains(CurrencyInFx.gl),
            exp: kinds.Contains(CurrencyInFx.exp),
            // An empty fly-in is over already, and would never give the shared slot back to the screen's counter.
            dna: flying.Contains(CurrencyInFx.dna),
            energy: flying.Contains(CurrencyInFx.stamina)
        );
    }

    void Launch(FlyObj fly, Node? source)
    {
        PlaceTarget(fly.Kind);
        CopyCounterIfUnseen(fly.Kind);
        if (source is not null)
            fly.Node.Position = source.Position;
        if (fly.Kind == CurrencyInFx.exp)
            _txtLevel.Text = $"{_gameManager.LocalData.Level}";
        fly.StartFxFly();
        if (fly.Kind == CurrencyInFx.star && _transformQuestStar is { Exists: true })
            _soundManager.PlaySound(AudioList.get_item);
    }

    Node PlaceTarget(CurrencyInFx kind)
    {
        var target = _targets[kind];
        if (CounterOf(kind) is { Exists: true } counter)
            (target.Size, target.Position) = (counter.Size, counter.WorldRect.Center);
        return target;
    }

    /// <summary>
    /// Lays a copy of the counter over a popup that covers it, or where the screen hides the bar, for as long as the
    /// icons fly: they land where the player can see them.
    /// </summary>
    void CopyCounterIfUnseen(CurrencyInFx kind)
    {
        if (
            !_copies.TryGetValue(kind, out var copy)
            || CounterOf(kind) is not { Exists: true, Parent: { } capsule } icon
            || _profileController.IsInSight(icon)
        )
            return;
        (copy.Node.Size, copy.Node.Position) = (capsule.Size, capsule.WorldRect.Center);
        copy.Reading.Text = _profileController.ReadingOf(kind);
        copy.Node.SetActive(true);
    }

    // The counters go on counting up meanwhile.
    protected override void OnFrame()
    {
        foreach (var (kind, copy) in _copies)
        {
            if (copy.Node.ActiveSelf)
                copy.Reading.Text = _profileController.ReadingOf(kind);
        }
    }

    Node? CounterOf(CurrencyInFx kind) =>
        kind switch
        {
            CurrencyInFx.gl => _profileController.ImageGoldObj,
            CurrencyInFx.gm => _profileController.ImageGemObj,
            CurrencyInFx.exp => _profileController.ImageExpObj,
            CurrencyInFx.dna when _profileController.ImageDnaObj.ActiveInHierarchy => _profileController.ImageDnaObj,
            CurrencyInFx.dna or CurrencyInFx.stamina => _profileController.ImageEnergyObj,
            _ => _transformQuestStar,
        };

    Node BorrowStarTarget()
    {
        _starHome ??= StarTarget.WorldRect;
        return StarTarget;
    }

    void OnFlyCompleted(CurrencyInFx kind)
    {
        if ((_inFlight[kind] -= 1) == 0 && _copies.TryGetValue(kind, out var copy))
            copy.Node.SetActive(false);
        if (kind is CurrencyInFx.dna or CurrencyInFx.stamina)
            _profileController.RestoreProfileItem();
        if (kind == CurrencyInFx.star && _starHome is { } home)
            (StarTarget.Size, StarTarget.Position, _starHome) = (home.Size, home.Center, null);
    }
}
