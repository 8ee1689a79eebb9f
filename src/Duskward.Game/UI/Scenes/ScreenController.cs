using Duskward.Game.App;
using Duskward.Game.Home;

namespace Duskward.Game.UI;

/// <summary>The root of a screen that is pushed over the menu: wires its back button and sets the profile bar.</summary>
public abstract class ScreenController : ViewBase
{
    /// <summary>The screen's template sets it.</summary>
    protected MyButton _btnBack = null!;

    [Inject]
    protected SceneManager Scenes { get; private set; } = null!;

    [Inject]
    protected ProfileController Profile { get; private set; } = null!;

    /// <summary>Only the current screen can leave, so a late failure never closes another screen in its place.</summary>
    public void OnBackButton()
    {
        if (IsCanBack() && Scenes.GetCurrentScene() == this)
            Scenes.BackToPreviousScene();
    }

    protected override void OnCreate() => _btnBack.Clicked += OnBackButton;

    protected override void OnActivate() => SetUpProfileBar();

    protected virtual void SetUpProfileBar()
    {
        Profile.ShowProfileItem(true, true, true, true, false);
        Profile.ShowProfile(true, true);
    }

    protected void LeaveAfterFailedLoad()
    {
        Scenes.ShowNotice(LocalizedKey.FAIL_TO_LOAD_DATA);
        OnBackButton();
    }
}
