namespace Duskward.Tests;

/// <summary>A row of a theory that plays on a <see cref="SmallDisk"/>, reported skipped where none can be made.</summary>
sealed class SmallDiskInlineDataAttribute(params object?[] row)
    : NeedingInlineDataAttribute(SmallDiskFactAttribute.Unless(), row);
