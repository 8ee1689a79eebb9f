namespace Duskward.Game.UI;

/// <summary>The phases of a <see cref="Spiner"/>'s spin.</summary>
public enum SpinState
{
    startSpin,
    spining,
    spinSlowly,
    endSpin,
}
