/*
 * Animates the gems won from boss fights into the piggy bank's bar, changing only what is
 * displayed. Show fills the texts, then starts the count and the PutAway routine side by side, and
 * nothing but their durations keeps them in step.
 */
namespace Duskward.Game.Battle;

/// <summary>Shows what the boss fights added to the piggy bank, then puts the piggy away. The backend does the adding.</summary>
public sealed partial class PiggyBankProgress : Component
{
    /// <summary>
    /// In seconds; it must stay below the first wait of PutAway, or the panel fades while still
    /// counting.
    /// </summary>
    const float CountTime = 1;

    [Inject]
    readonly ILocalizer _localizer = null!;

    [Inject]
    readonly IAssetManager _assets = null!;

    CanvasGroup _group = null!;
    Label _txtPiggyTitle = null!,
        _txtLowest = null!,
        _txtHighest = null!,
        _txtCurrentGem = null!;
    Image _progress = null!,
        _piggy = null!;
    Node _flyTo = null!;

    public void Show(PiggyBankData bank, int bossFights)
    {
        SetActive(true);
        _txtPiggyTitle.Text = _localizer.GetLocalize($"title_{bank.id}");
        _piggy.Sprite = _assets.LoadSpriteIfAny(bank.id) ?? _assets.LoadSprite("icon_piggybank");
        (_txtLowest.Text, _txtHighest.Text) = ($"{bank.piggyLowest}", $"{bank.piggyHighest}");

        // Capped at the bank's limit: with 90 gems, 20 per stage, 2 boss fights and a limit of
        // 120, 130 becomes 120, and the count ends on "complete".
        var total = Math.Min(bank.piggyHighest, bank.gem + bank.rewardPerStage * bossFights);
        ShowGems(bank.gem);
        Node.TweenValue(bank.gem, total, CountTime, ShowGems)
            .SetEase(Ease.Linear)
            .OnComplete(() =>
                _txtCurrentGem.Text = total >= bank.piggyHighest ? _localizer.GetLocalize("complete") : $"{total}"
            );
        StartRoutine(PutAway());

        void ShowGems(float gems)
        {
            _txtCurrentGem.Text = $"{(int)gems}";
            _progress.FillAmount = Mathf.InverseLerp(bank.piggyLowest, bank.piggyHighest, gems);
        }
    }

    IEnumerator<Wait> PutAway()
    {
        yield return Wait.Seconds(1.5f);
        _group.FadeTo(0, 0.3f);
        yield return Wait.Seconds(0.3f);
        _piggy.Node.MoveTo(_flyTo.Position, 0.5f).SetEase(Ease.InCubic);
        yield return Wait.Seconds(0.5f);
        // Starts from nothing so that the piggy pops up past its size, then settles at 1.
        _piggy.Node.SetScale(0);
        _piggy.Node.ScaleTo(1.2f, 0.3f);
        yield return Wait.Seconds(0.3f);
        _piggy.Node.ScaleTo(1, 0.1f);
    }
}
