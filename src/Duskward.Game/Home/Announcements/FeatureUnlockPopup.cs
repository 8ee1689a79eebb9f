using Duskward.Game.App;
using Duskward.Game.UI;

namespace Duskward.Game.Home;

/// <summary>Presents newly opened features, one a tap, and flies each one's icon to where it now lives.</summary>
public sealed partial class FeatureUnlockPopup : BasePopup
{
    const float IconY = 130;
    const float FlightSeconds = .6f;
    const float ShrinkSeconds = .4f;
    const float StepSeconds = 1;

    IReadOnlyList<FeatureUnlockData> _lsNewUnlockedFeature = [];
    int _currentIndex;
    Label _txtDesc = null!,
        _txtTap = null!;
    Image _imgFeatureIcon = null!,
        _fxFlyEnd = null!;
    Button _btnTapToContinue = null!;
    Node _words = null!;

    Node Icon => _imgFeatureIcon.Node;

    public void SetData(IReadOnlyList<FeatureUnlockData> lsNewUnlockedFeature) =>
        (_lsNewUnlockedFeature, _currentIndex) = (lsNewUnlockedFeature, 0);

    public override void EnablePopup()
    {
        base.EnablePopup();
        ShowCurrent();
    }

    public void OnAnimationCompleted()
    {
        Icon.SetActive(false);
        Icon.CenteredOn(Anchor.Center, 0, IconY).SetScale(1);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnTapToContinue.OnClick(() => StartRoutine(Continue()));
    }

    static string NameKeyOf(FeatureType feature) =>
        feature switch
        {
            FeatureType.Evolve => "evolve",
            FeatureType.ChapterReward => "chapter_chest_title",
            FeatureType.Shop => "shop",
            FeatureType.Inventory => "equipment",
            FeatureType.Patrol => "patrol",
            FeatureType.QuickPatrol => "quick_patrol_name",
            FeatureType.NewbieCheckin => "title_checkin_newbie",
            FeatureType.Quest7Day => "quest_7_day",
            FeatureType.MonthlyCard => "monthly_card",
            FeatureType.Trial => "trials",
            FeatureType.DailyDiscount => "title_daily_discount",
            FeatureType.PiggyBank => "piggy_bank",
            FeatureType.MissionCenter => "mission_center_title",
            FeatureType.DailyReward => "daily_login_title",
            FeatureType.Advancement => "advancement_title",
            FeatureType.BattlePass => "battle_pass",
            FeatureType.Bag => "bag",
            _ => "home_event",
        };

    void ShowCurrent()
    {
        if (_currentIndex >= _lsNewUnlockedFeature.Count)
        {
            Hide();
            return;
        }
        var feature = _lsNewUnlockedFeature[_currentIndex].feature;
        // A lone feature asks to go on, as the first page always does; only the last of several says the tap closes.
        var closes = _currentIndex > 0 && _currentIndex == _lsNewUnlockedFeature.Count - 1;
        _imgFeatureIcon.Sprite = AssetManager.LoadSprite($"icon_{feature}".ToLowerInvariant());
        _txtDesc.Text = Localizer.GetLocalize("feature_unlocked", Localizer.GetLocalize(NameKeyOf(feature)));
        _txtTap.Text = Localizer.GetLocalize(closes ? "tap_to_close" : "tap_to_continue");
        Icon.SetActive(true);
        _words.SetActive(true);
        blackBgImg.FadeTo(Theme.Backdrop.A, ShrinkSeconds / 2).Unscaled();
        _btnTapToContinue.Interactable = true;
        // The taps that brought the popup, or the last page, would pass over this one unseen.
        GuardTaps(_btnTapToContinue);
        PlaySound(AudioList.unlock_feature);
    }

    // A routine ends with its popup, so one that is closed in mid-flight is not closed a second time.
    IEnumerator<Wait> Continue()
    {
        _btnTapToContinue.Interactable = false;
        if (_lsNewUnlockedFeature[_currentIndex].rtfFlyToAnimDest is { Exists: true } destination)
        {
            FlyTo(destination.WorldRect.Center);
            yield return Wait.RealSeconds(StepSeconds);
            _fxFlyEnd.SetActive(false);
        }
        _currentIndex++;
        ShowCurrent();
    }

    void FlyTo(Vector2 target)
    {
        // The opening tween may still be scaling the content, which would carry the icon past its target.
        canvasGroup.Node.KillTweens();
        canvasGroup.Node.SetScale(1);
        _words.SetActive(false);
        blackBgImg.FadeTo(Theme.Backdrop.A / 3, ShrinkSeconds).Unscaled();
        Icon.MoveTo(target, FlightSeconds).Unscaled().OnComplete(OnAnimationCompleted);
        Icon.ScaleTo(.5f, ShrinkSeconds).Unscaled().OnComplete(() => Land(target));
    }

    void Land(Vector2 target)
    {
        var ring = _fxFlyEnd.Node;
        ring.Position = target;
        ring.SetActive(true);
        ring.TweenValue(
                0,
                1,
                StepSeconds - ShrinkSeconds,
                progress =>
                {
                    ring.SetScale(.3f + progress);
                    _fxFlyEnd.Alpha = 1 - progress * progress;
                }
            )
            .Unscaled();
    }
}
