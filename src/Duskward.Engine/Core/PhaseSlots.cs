namespace Duskward.Engine;

/// <summary>A component's place in each phase's callback list, counted from 1; 0 when it is not listed.</summary>
[System.Runtime.CompilerServices.InlineArray(4)]
struct PhaseSlots
{
    int _slot;
}
