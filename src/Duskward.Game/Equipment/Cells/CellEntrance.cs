using Duskward.Game.App;

namespace Duskward.Game.Equipment;

/// <summary>How a new item's cell drops into a summary: large, then too small, then right.</summary>
static class CellEntrance
{
    const float EntryScale = 2;
    const float TweenSeconds = .1f;

    public static IEnumerator<Wait> Play(Node cell, SoundManager sounds, float bounceScale, float stepSeconds)
    {
        sounds.PlaySound(AudioList.get_item);
        cell.SetScale(EntryScale);
        cell.SetActive(true);
        cell.ScaleTo(bounceScale, TweenSeconds);
        yield return Wait.Seconds(stepSeconds);
        cell.ScaleTo(1, TweenSeconds);
        yield return Wait.Seconds(stepSeconds);
    }
}
