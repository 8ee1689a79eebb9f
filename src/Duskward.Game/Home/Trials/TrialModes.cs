/*
 * Derives the names of texts and pictures from a trial mode or chapter, so they must match the
 * assets' naming. All fixes the order in which modes appear.
 */
namespace Duskward.Game.Home;

/// <summary>The names and pictures of the trial difficulties.</summary>
public static class TrialModes
{
    public static IReadOnlyList<TrialMode> All { get; } = [TrialMode.Easy, TrialMode.Normal, TrialMode.Hard];

    /// <summary>The emblem of a chapter's trials.</summary>
    public static string MapIcon(int chapter) => $"iconmap_trials_{chapter:00}";

    extension(TrialMode mode)
    {
        public string WireName => mode.ToString().ToLowerInvariant();
        public string NameKey => $"trial_mode_{mode.WireName}";
        // Counts from 01 where the enum's number is 0.
        public string Shield => $"Icon_trials_small_{(int)mode + 1:00}";

        // Relies on the badge sprite types following easyMode in the order of the modes; an
        // unlisted mode would land on an unrelated sprite, so it throws.
        public TrialSprite.SpriteType Badge =>
            All.Contains(mode)
                ? TrialSprite.SpriteType.easyMode + (int)mode
                : throw new ArgumentException($"Trial mode: {mode} doesn't existing!!");
    }
}
