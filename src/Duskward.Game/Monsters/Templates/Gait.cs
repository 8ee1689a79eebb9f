namespace Duskward.Game.Monsters;

/// <summary>How a creature carries itself as it moves.</summary>
enum Gait
{
    Hop,
    Waddle,
    Hover,
    Stomp,
    Sway,
    Still,
}
