namespace Duskward.Game.Player;

/// <summary>The kind of battle, as analytics counts it.</summary>
public enum TypeGamePlay
{
    Chapter,
    Trial,
}
