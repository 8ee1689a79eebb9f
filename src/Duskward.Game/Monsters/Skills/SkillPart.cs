using Duskward.Game.Battle;

namespace Duskward.Game.Monsters;

/// <summary>A component on a skill's node. It acts for whichever monster carries the skill now.</summary>
public abstract class SkillPart : Component
{
    [Inject]
    protected readonly PlayerManager Player = null!;

    public MonsterBehavior Monster => Node.Parent!.Get<MonsterBehavior>()!;

    /// <summary>The direction from here to the hero, in degrees.</summary>
    protected float AngleToHero => (Player.Position - Node.Position).Angle();

    /// <summary>A direct child of the monster.</summary>
    protected Node? Anchor(string name) => Node.Parent!.Children.FirstOrDefault(child => child.Name == name);

    /// <summary>Advances a counter by the frame, and starts it again when it has reached the delay.</summary>
    protected bool HasRunUp(ref float counter, float delay)
    {
        if ((counter += Time.Delta) < delay)
            return false;
        counter = 0;
        return true;
    }
}
