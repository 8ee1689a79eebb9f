using Duskward.Game.App;
using Duskward.Game.Storage;

namespace Duskward.Game.Home;

// The stamina counter, and the countdown to its next point.
public sealed partial class ProfileController
{
    const float CountSeconds = .5f;
    const float SpendSeconds = 1;

    Tween? _count;
    int _shownStamina;
    long _lastTick;
    bool _isCountingDown;

    long Now => _game.AdminData.EstimatedServerTime;

    int RefreshSeconds => _game.GameSettings.Stamina.SecondsPerPoint;

    /// <summary>Below the maximum, keeps a due time that still lies ahead or sets a new one; else stops the countdown.</summary>
    public void CalculateRefreshTimeIfNeeded(int currentEnergyQty, int maxEnergyQty, long tsUsedTime)
    {
        var isRegaining = IsRegaining(currentEnergyQty, maxEnergyQty);
        if (isRegaining && Player.NextRefreshTime <= Now)
            Player.NextRefreshTime = tsUsedTime + RefreshSeconds;
        RunCountdown(isRegaining);
    }

    protected override void OnFrame()
    {
        if (!_isCountingDown || Now == _lastTick)
            return;
        _lastTick = Now;
        if (Now < Player.NextRefreshTime)
            _txtRefreshTime.Text = Utilities.FormatDateTimeFromTimestamp2(Player.NextRefreshTime - Now);
        else
            RegainDuePoints();
    }

    /// <summary>Pays every point that has come due, as the backend does: after the machine has slept, several may be.</summary>
    void RegainDuePoints()
    {
        // A level's stamina that the backend has not yet paid counts against the maximum, as it does there.
        var max = Player.Stamina.max - _game.UnpaidLevelStamina;
        var (gained, next) = StaminaRules.Regain(
            Player.Stamina.current,
            max,
            Player.NextRefreshTime,
            Now,
            RefreshSeconds
        );
        Player.NextRefreshTime = next;
        _game.AddStamina(gained);
    }

    /// <summary>A level's stamina stops the backend's clock as soon as it is earned, so it has to stop this one too.</summary>
    bool IsRegaining(int current, int max) => current + _game.UnpaidLevelStamina < max;

    void RunCountdown(bool isRunning)
    {
        (_isCountingDown, _lastTick) = (isRunning, 0);
        _txtRefreshTime.SetActive(isRunning);
    }

    void ShowStamina()
    {
        var stamina = Player.Stamina;
        _count?.Kill();
        _txtEnergy.Text = $"{_shownStamina = stamina.current}";
        _txtMaxEnergy.Text = $"{stamina.max}";
        RunCountdown(IsRegaining(stamina.current, stamina.max));
    }

    void OnStaminaUpdate(UpdateStaminaSignal signal)
    {
        if (signal.quantity < _shownStamina)
            PlaySpendEffect(_shownStamina - signal.quantity);
        _count?.Kill();
        _count = Utilities.DoValueChanged(_txtEnergy, _shownStamina, signal.quantity, CountSeconds).Unscaled();
        _shownStamina = signal.quantity;
        _txtMaxEnergy.Text = $"{Player.Stamina.max}";
        CalculateRefreshTimeIfNeeded(signal.quantity, Player.Stamina.max, signal.tsUsedTime);
    }

    void PlaySpendEffect(int spent)
    {
        var effect = _fxEnergy.Node;
        _txtUsedStamina.Text = $"-{spent}";
        effect.KillTweens();
        effect.SetActive(true);
        effect
            .TweenValue(
                0,
                1,
                SpendSeconds,
                progress =>
                {
                    effect.AnchoredPosition = new Vector2(0, -40 - 110 * progress);
                    _fxEnergy.Alpha = 1 - MathF.Pow(progress, 8);
                }
            )
            .Unscaled()
            .OnComplete(() => effect.SetActive(false));
    }
}
