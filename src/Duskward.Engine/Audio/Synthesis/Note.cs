namespace Duskward.Engine.Audio;

/// <summary>A pitch, held from a start for a length; both are in seconds.</summary>
public readonly record struct Note(Sweep Pitch, float Start, float Length);
