/*
 * Turns the pairs noted by Consider into enter, stay and exit reports, once per call of Report.
 * Known contacts are reviewed first, then candidates are added, and listeners are told last, when
 * the lists of contacts are already up to date.
 */
using System.Runtime.InteropServices;

namespace Duskward.Engine.Physics;

/// <summary>Remembers who touches whom from step to step, and reports the changes.</summary>
sealed class ContactTracker
{
    readonly List<Contact> _touching = [];
    readonly HashSet<ulong> _known = [];
    readonly List<Contact> _candidates = [];
    readonly List<(Contact Contact, ContactPhase Phase)> _reports = [];

    /// <summary>Notes a pair that may have begun to touch.</summary>
    public void Consider(Collider a, Collider b) => _candidates.Add(new Contact(a, b));

    public void Report(long step, World world)
    {
        // Reviewing before adding keeps a new contact from getting a stay in the step of its
        // enter.
        ReviewKnown(step);
        foreach (ref var contact in CollectionsMarshal.AsSpan(_candidates))
        {
            // Touching is tested first, so a near miss leaves no key behind; a pair noted twice
            // fails on the second Add.
            if (!contact.IsTouching || !_known.Add(contact.Key))
                continue;
            _touching.Add(contact);
            _reports.Add((contact, ContactPhase.Enter));
        }

        _candidates.Clear();
        foreach (ref var report in CollectionsMarshal.AsSpan(_reports))
            report.Contact.Report(report.Phase, world);
        _reports.Clear();
    }

    void ReviewKnown(long step)
    {
        var contacts = CollectionsMarshal.AsSpan(_touching);
        var kept = 0;
        foreach (var contact in contacts)
        {
            // A live pair in which neither side was measured this step stays without a new shape
            // test.
            var stays = contact.IsLive && (!contact.MovedIn(step) || contact.IsTouching);
            _reports.Add((contact, stays ? ContactPhase.Stay : ContactPhase.Exit));
            if (stays)
                contacts[kept++] = contact;
            else
                _known.Remove(contact.Key);
        }

        _touching.RemoveRange(kept, _touching.Count - kept);
    }
}
