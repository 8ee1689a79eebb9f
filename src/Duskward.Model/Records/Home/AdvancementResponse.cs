/*
 * Wraps the track's level rows; the list starts empty, not null.
 */
namespace Duskward.Model.Records;

/// <summary>The advancement track.</summary>
public sealed class AdvancementResponse
{
    public List<AdvancementPackData> advancement = [];
}
