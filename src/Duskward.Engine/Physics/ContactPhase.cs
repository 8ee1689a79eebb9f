namespace Duskward.Engine.Physics;

/// <summary>The moments of a contact that are reported.</summary>
enum ContactPhase
{
    Enter,
    Stay,
    Exit,
}
