namespace Duskward.Game.Weapons;

/// <summary>An effect that can end itself.</summary>
public interface IAnimation
{
    void DisableObject();
}
