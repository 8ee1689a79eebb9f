namespace Morvane.Common;

/// <summary>A colour without alpha; each channel runs from 0 to 1.</summary>
public sealed record HColor(float r, float g, float b);
