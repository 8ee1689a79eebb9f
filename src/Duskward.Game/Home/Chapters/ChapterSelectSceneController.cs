using Duskward.Game.App;
using Duskward.Game.UI;

namespace Duskward.Game.Home;

/// <summary>The screen where a chapter is chosen. It returns to the menu once one is.</summary>
public sealed partial class ChapterSelectSceneController : ScreenController
{
    public void OnChapterSelect(ChapterSelectSignal signal)
    {
        Qrb.Log.Info(nameof(OnChapterSelect), $"{signal.chapter}");
        OnBackButton();
    }

    [Inject]
    public void Inject(SignalBus signals) => signals.Subscribe<ChapterSelectSignal>(this, OnChapterSelect);
}
