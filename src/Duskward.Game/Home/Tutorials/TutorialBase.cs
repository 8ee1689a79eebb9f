namespace Duskward.Game.Home;

/// <summary>The screen of a tutorial.</summary>
public abstract class TutorialBase : Component
{
    public abstract Task Play();
}
