using Duskward.Game.Player;

namespace Duskward.Game.Battle;

/// <summary>Lowers the battle's tier, the frame step and the resolution while too few frames are drawn.</summary>
public sealed class FrameRateAdapter : Component
{
    const float FPS_CHECK = 40;
    const float FPS_CHECK_TIME = 25;
    const float MAX_TIME_SCALE = 0.3f;
    const float NORMAL_TIME_SCALE = 0.2f;
    const float LOW_TIME_SCALE = 0.1f;
    const float Frequency = 1;
    const float ResolutionStep = 0.1f;
    const float LowestResolution = 0.5f;

    [Inject]
    readonly InGameManager _manager = null!;

    [Inject]
    readonly IPlatform _platform = null!;

    float _ratioSave;
    long _framesAtStart;
    double _windowStart;

    // Loading makes the first window worthless, as a pause does any later one.
    bool _isWindowSpoilt = true;

    protected override void OnCreate()
    {
        _ratioSave = _platform.RenderScale;
        InvokeRepeating(CheckFPS, 2 * Frequency, Frequency);
    }

    protected override void OnFrame() => _isWindowSpoilt |= Time.Delta == 0;

    protected override void OnRelease()
    {
        _platform.RenderScale = _ratioSave;
        Time.MaxFrameStep = MAX_TIME_SCALE;
    }

    void CheckFPS()
    {
        var frames = _platform.DrawnFrames - _framesAtStart;
        var fps = frames / (Time.RealTime - _windowStart);
        var counts = frames > 0 && !_isWindowSpoilt && !_manager.IsBusy;
        (_framesAtStart, _windowStart, _isWindowSpoilt) = (_platform.DrawnFrames, Time.RealTime, false);
        if (!counts)
            return;
        UpdateQualityWhenDropFps(fps);
        UpdateMaximumTimeScale(fps);
    }

    // Only High and Normal step down: a stored quality that is none of the three would step up to High.
    void UpdateQualityWhenDropFps(double fps)
    {
        if (fps < FPS_CHECK && _manager.Quality is GraphicSetting.High or GraphicSetting.Normal)
            _manager.Quality--;
    }

    void UpdateMaximumTimeScale(double fps)
    {
        if (fps >= FPS_CHECK_TIME)
            return;
        Time.MaxFrameStep = Time.MaxFrameStep >= MAX_TIME_SCALE ? NORMAL_TIME_SCALE : LOW_TIME_SCALE;
        DecreaseResolution();
    }

    void DecreaseResolution()
    {
        if (_platform.RenderScale - ResolutionStep >= LowestResolution)
            _platform.RenderScale -= ResolutionStep;
    }
}
