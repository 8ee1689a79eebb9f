/*
 * Collects the figures of random play: counts by figure, inputs by screen or popup, and faults by
 * headline. Rounds call Count, Visit and Fault while they play, and a lock lets several do so at
 * once. The properties are read without that lock, so read them when the rounds are over.
 * Reflection over the game's assembly supplies the list of places, from which NeverVisited takes
 * away those seen.
 */
using Duskward.Engine;
using Duskward.Game.Events;
using Duskward.Game.Home;
using Duskward.Game.UI;

namespace Duskward.Tools.Soak;

/// <summary>What the rounds of random play did, where they went and what they found.</summary>
public sealed class TapReport(Action<string>? say)
{
    public const string Exceptions = "exceptions";
    public const string DeadEnds = "dead_ends";
    public const string Mismatches = "mismatches";
    public const string StrayPopups = "stray_popups";

    static readonly HashSet<Type> Places = [.. typeof(ViewBase).Assembly.GetTypes().Where(IsPlace)];

    readonly Lock _gate = new();

    /// <summary>
    /// The fault figures start at zero so that they appear in the JSON line even when nothing was
    /// found.
    /// </summary>
    public Dictionary<string, int> Counts { get; } =
        new()
        {
            [Exceptions] = 0,
            [DeadEnds] = 0,
            [Mismatches] = 0,
            [StrayPopups] = 0,
        };

    /// <summary>How many inputs were made while each screen or popup was up.</summary>
    public SortedDictionary<string, int> Visits { get; } = [];

    public SortedDictionary<string, int> Faults { get; } = [];

    /// <summary>
    /// Compares simple names, as Visits is keyed by them; two places of the same name would count
    /// as one.
    /// </summary>
    public IEnumerable<string> NeverVisited => Places.Select(place => place.Name).Except(Visits.Keys).Order();

    public void Count(string figure)
    {
        lock (_gate)
            Tally(Counts, figure);
    }

    public void Visit(IEnumerable<Component> showing)
    {
        // Distinct gives a type one visit per input, even if two of its instances are showing.
        lock (_gate)
            foreach (var place in showing.Select(part => part.GetType()).Where(Places.Contains).Distinct())
                Tally(Visits, place.Name);
    }

    /// <summary>Tells the whole story of a fault only the first time.</summary>
    public void Fault(string figure, string headline, string story)
    {
        lock (_gate)
        {
            Tally(Counts, figure);
            // Tally returns the new count, so 1 means a headline not seen before. The story is
            // told inside the lock, so those of two rounds cannot mix.
            if (Tally(Faults, headline) == 1)
                say?.Invoke($"\n{headline}\n{story}\n");
        }
    }

    static int Tally(IDictionary<string, int> counts, string key) =>
        counts[key] = counts.TryGetValue(key, out var count) ? count + 1 : 1;

    /// <summary>
    /// &amp;&amp; binds tighter than ||, so the name test applies to the ITemplate types alone; the
    /// other bases qualify whatever the type is called.
    /// </summary>
    static bool IsPlace(Type type) =>
        !type.IsAbstract
        && type.IsSubclassOf(typeof(Component))
        && (
            type.IsSubclassOf(typeof(ViewBase))
            || type.IsSubclassOf(typeof(TutorialBase))
            || type.IsSubclassOf(typeof(EventCenterMenu))
            || type == typeof(ShowErrorConnectionPopup)
            || type.IsAssignableTo(typeof(ITemplate)) && Array.Exists(["Popup", "Controller"], type.Name.EndsWith)
        );
}
