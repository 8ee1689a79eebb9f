namespace Duskward.Engine;

/// <summary>A world service that moves bodies and reports contacts, after the fixed callbacks of each unpaused tick.</summary>
public interface IPhysicsStep
{
    void Step(float deltaTime);
}
