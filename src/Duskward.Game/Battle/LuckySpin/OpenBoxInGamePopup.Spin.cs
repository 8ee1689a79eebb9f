/*
 * Plays the spin for an outcome already fixed in Draw, which must be set before a spin starts.
 * Each spin button starts two routines side by side: one offers Skip after a delay, the other
 * plays a lead-in and then RunRound, which moves the light to its landing cell. Both a finished
 * round and a skip end in SetAnimationDoneSpin, which shows the full gold and flies the winners'
 * icons to their cards. _isRevealing keeps Skip from starting that reveal again.
 */
using Duskward.Game.App;
using Duskward.Game.Storage;
using Duskward.Game.UI;

namespace Duskward.Game.Battle;

// The show: the light that runs round the ring, and the reveal. All of it runs on real time.
public sealed partial class OpenBoxInGamePopup
{
    const int N = LuckyChest.RingSize;
    const int MaxCircleRotate = 3;
    const float MinStepTime = 0.025f;
    const float MostAddedStepTime = 0.3f;
    const float HardCodeSpeedLuckyTrain = 0.012f;
    const float ShortestFade = 0.25f;
    const float LeadInStep = 0.1f;
    const float WinnerPause = 0.5f;
    const float SkipDelay = 1;
    /// <summary>
    /// The cell after the run of lights, 2 to 6, that ends the lead-in for five, so the round
    /// carries on from it.
    /// </summary>
    const int FiveRewardStart = 7;

    /// <summary>
    /// Maps progress through the round to a share of MostAddedStepTime. A step starts at 0.025 +
    /// 0.3 * 0.15 = 0.07 seconds, drops to 0.025 at 15% and nears 0.325 at the end.
    /// </summary>
    static readonly Curve SlowDown = new((0, .15f), (.15f, 0), (.75f, .03f), (.92f, .35f), (1, 1));
    /// <summary>
    /// Holds an even 0.055 seconds a step until 85%, then slows towards 0.265.
    /// </summary>
    static readonly Curve SlowDownThree = new((0, .1f), (.85f, .1f), (1, .8f));

    [Inject]
    readonly DataManager _preferences = null!;

    bool _isRevealing;

    public void OnClickSkip()
    {
        if (_isRevealing)
            return;
        // The spin has to stop first, or it would go on lighting cells and reach the reveal a
        // second time.
        StopAllRoutines();
        StartRoutine(SetAnimationDoneSpin());
    }

    static Wait Pause(float seconds) => Wait.RealSeconds(seconds);

    void OpenBox() => StartSpin(_btnSpinOne, SpinOne());

    void OpenBoxThree() => StartSpin(_btnSpinThree, SpinThree());

    void OpenBoxFive() => StartSpin(_btnSpinFive, SpinFive());

    void StartSpin(MyButton pressed, IEnumerator<Wait> spin)
    {
        _isRevealing = false;
        pressed.SetActive(false);
        _fxGoldFly.SetActive(true);
        _imgChest.Sprite = AssetManager.LoadSprite("box_big_open");
        StartRoutine(OfferSkip());
        StartRoutine(spin);
    }

    IEnumerator<Wait> OfferSkip()
    {
        yield return Pause(SkipDelay);
        // Skip stays hidden while the saved chapter is 1, which is also the default.
        _btnSkip.SetActive(_preferences.GetInt(SaveTag.ChapterPlayed, 1) > 1);
    }

    IEnumerator<Wait> SpinOne() => RunRound(Random.Range(0, N), Draw!.Winners[0], SlowDown);

    IEnumerator<Wait> SpinThree()
    {
        PlaySound(AudioList.spin_bg_3);
        for (var i = 0; i < N; i++)
        {
            // Three lights run 18 / 3 = 6 cells apart: the first step lights 0, 6 and 12.
            for (var third = 0; third < 3; third++)
                _cells[(i + third * N / 3) % N].DOFadeImage(0.7f);
            yield return Pause(LeadInStep);
        }

        // The first two winners light up on the way, one a lap.
        var winners = Draw!.Winners;
        // The round lands on the third winner, so Draw must hold at least three.
        yield return Wait.For(
            RunRound(
                Random.Range(0, N),
                winners[2],
                SlowDownThree,
                (lap, cell) =>
                    (lap == MaxCircleRotate - 3 && cell == winners[0])
                    || (lap == MaxCircleRotate - 2 && cell == winners[1])
            )
        );
    }

    IEnumerator<Wait> SpinFive()
    {
        const int SweepCell = 10;
        PlaySound(AudioList.spin_bg_5);
        for (var sweep = 0; sweep < 2; sweep++)
        {
            // Two lights part at cell 10: one runs up through 17 to 0, the other down to 10 - 8 =
            // 2, so only the first needs to wrap.
            for (var i = 0; i < N / 2; i++)
            {
                _cells[(SweepCell + i) % N].DOFadeImage(1.5f);
                _cells[SweepCell - i].DOFadeImage(1.5f);
                yield return Pause(LeadInStep);
            }
            yield return Pause(LeadInStep);
        }
        for (var blink = 0; blink < 3; blink++)
        {
            foreach (var cell in _cells)
                cell.DOFadeImage(1);
            yield return Pause(LeadInStep);
        }
        // The lit run grows from cell 2 by one cell a step, relighting the cells behind its head.
        for (var head = 2; head < FiveRewardStart; head++)
        {
            for (var cell = 2; cell <= head; cell++)
                _cells[cell].DOFadeImage(cell == head ? 0.7f : 1);
            yield return Pause(LeadInStep);
        }
        yield return Wait.For(RunRound(FiveRewardStart, Draw!.Winners[0], SlowDown));
    }

    /// <summary>
    /// Moves the light from start to landing, at least three full laps. stopsOn may name cells, by
    /// lap and number, where it pauses to show a winner on the way.
    /// </summary>
    IEnumerator<Wait> RunRound(int start, int landing, Curve curve, Func<int, int, bool>? stopsOn = null)
    {
        // The + 1 counts the starting cell as a step. From 7 to 1: (18 + 1 - 7 + 1) % 18 = 13,
        // plus 54 makes 67 steps, and the last is (7 + 66) % 18 = 1.
        var steps = (N + landing - start + 1) % N + N * MaxCircleRotate;
        var lap = 0;
        HashSet<int> lit = [];
        for (var i = 0; i < steps; i++)
        {
            var cell = (start + i) % N;
            var delay = MinStepTime + MostAddedStepTime * curve.Evaluate((float)i / steps);
            // Counts entries into cell 0, not full turns from the start.
            lap += cell == 0 ? 1 : 0;
            // Whole-number division: 200 gold over 67 steps climbs by 2 to 134, and the reveal
            // then writes the exact sum.
            ShowGold(Draw!.Gold / steps * (i + 1));
            if (i == steps - 1 || stopsOn?.Invoke(lap, cell) == true)
            {
                lit.Add(cell);
                _cells[cell].ShowReward(isShowFxSelected: true);
                yield return Pause(WinnerPause);
            }
            else if (!lit.Contains(cell))
                _cells[cell].DOFadeImage(MathF.Max(ShortestFade, HardCodeSpeedLuckyTrain / delay));
            PlaySound(AudioList.spin_tick);
            if (i < steps - 1)
                yield return Pause(delay);
        }
        yield return Wait.For(SetAnimationDoneSpin());
    }

    IEnumerator<Wait> SetAnimationDoneSpin()
    {
        // Set before the first pause, so a click on Skip during the reveal does nothing.
        _isRevealing = true;
        ShowGold(Draw!.Gold);
        _fxGoldFly.SetActive(false);
        _panelResult.SetActive(true);
        // Zip ends with the shortest list, so no more winners are shown than there are cards and
        // icons.
        foreach (var (winner, card, icon) in Draw.Winners.Zip(_cards, _flyingIcons))
        {
            var cell = _cells[winner];
            cell.ShowReward(isShowFxSelected: false);
            icon.Sprite = cell.Icon;
            icon.Node.Position = cell.Node.Position;
            Grow(icon, 0.5f);
            yield return Pause(0.1f);
            icon.Node.MoveTo(card.IconPlace, 0.3f).Unscaled();
            // The delay equals the icon's flight time, so the card grows as the icon lands, and
            // the icon is hidden once the card is full size.
            card.Node.ScaleTo(1, 0.4f).SetDelay(0.3f).Unscaled().OnComplete(() => icon.SetActive(false));
            PlaySound(AudioList.spin_result);
            yield return Pause(0.3f);
        }
        // Continue appears only after the last winner's turn, whether the spin ran out or was
        // skipped.
        _btnSkip.SetActive(false);
        Grow(_btnContinue, 0.7f);
    }

    void ShowGold(int gold) => _txtGold.Text = $"{gold}";
}
