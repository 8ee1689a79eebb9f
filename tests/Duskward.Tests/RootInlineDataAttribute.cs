namespace Duskward.Tests;

/// <summary>A row of a theory that needs another user, reported skipped where the runner is not root.</summary>
sealed class RootInlineDataAttribute(params object?[] row)
    : NeedingInlineDataAttribute(RootFactAttribute.Unless(), row);
