namespace Duskward.Game.Battle;

/// <summary>Something that the hero can collect.</summary>
public interface IItem
{
    void OnTrigger();
}
