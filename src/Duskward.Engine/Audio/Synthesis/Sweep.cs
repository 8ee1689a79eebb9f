namespace Duskward.Engine.Audio;

/// <summary>A frequency that glides over the length of a note, by equal musical steps.</summary>
public readonly record struct Sweep(float From, float To)
{
    public float At(float progress) => From == To ? From : From * MathF.Pow(To / From, progress);
}
