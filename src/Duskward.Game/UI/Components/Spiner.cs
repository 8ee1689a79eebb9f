/*
 * Spin draws a start and an end entry and restarts the routine that uncovers one entry at a time.
 * The steps quicken, keep an even pace until enough laps are counted, then slow down from a chosen
 * entry so that the run stops on EndIndex.
 */
namespace Duskward.Game.UI;

/// <summary>A roulette highlight that runs around a ring of entries by lifting each one's cover, its first child.</summary>
public sealed class Spiner(params Node[] images) : Component
{
    const float LeadIn = 0.5f;

    public float timeToLastEntity { get; init; } = 2;
    public int distanceDecelerateSpin { get; init; } = 10;
    public int roundToStartDecelerateSpin { get; init; } = 10;
    public int StartIndex { get; private set; }
    public int EndIndex { get; private set; }
    public SpinState state { get; private set; }

    public void Spin()
    {
        if (images.Length == 0)
            return;
        EndIndex = Random.Range(0, images.Length);
        StartIndex = Random.Range(0, images.Length);
        StopAllRoutines();
        StartRoutine(Run());
    }

    IEnumerator<Wait> Run()
    {
        // A spin that was cut short may have left an entry uncovered.
        foreach (var entry in images)
            entry.Children[0].SetActive(true);
        yield return Wait.Seconds(LeadIn);

        state = SpinState.startSpin;
        // Wraps backwards around the ring: with 12 entries, end 3 and distance 10, slowing starts
        // after entry 5, ten steps before 3.
        var slowingEntry = (int)Mathf.Repeat(EndIndex - distanceDecelerateSpin, images.Length);
        var stepsPerPeriod = 1;
        for (var step = StartIndex; state != SpinState.endSpin; step++)
        {
            var (lap, entry) = Math.DivRem(step, images.Length);
            var cover = images[entry].Children[0];
            cover.SetActive(false);
            // By default the steps take 2 s, 1 s, 0.67 s and so on down to 0.2 s, then 2/11 s at
            // full pace.
            yield return Wait.Seconds(timeToLastEntity / stepsPerPeriod);
            cover.SetActive(true);

            switch (state)
            {
                case SpinState.startSpin when stepsPerPeriod++ == distanceDecelerateSpin:
                    state = SpinState.spining;
                    break;
                case SpinState.spining when lap >= roundToStartDecelerateSpin:
                    stepsPerPeriod = distanceDecelerateSpin;
                    if (entry == slowingEntry)
                        state = SpinState.spinSlowly;
                    break;
                case SpinState.spinSlowly:
                    // EndIndex comes up within distanceDecelerateSpin steps, so the loop ends
                    // before a count of 0 could become a divisor.
                    Qrb.Log.Plain($"Counter: {--stepsPerPeriod}");
                    if (entry == EndIndex)
                        state = SpinState.endSpin;
                    break;
            }
        }
    }
}
