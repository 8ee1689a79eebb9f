namespace Duskward.Engine;

/// <summary>The per-tick callbacks, each named after its method on <see cref="Component"/>.</summary>
enum Phase
{
    FirstFrame,
    FixedStep,
    Frame,
    LateFrame,
}
