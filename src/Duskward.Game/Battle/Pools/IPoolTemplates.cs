namespace Duskward.Game.Battle;

/// <summary>
/// Registers the templates of some pooled kinds. Every class in the game that implements it is found and asked
/// once a battle, so a folder brings its own templates.
/// </summary>
public interface IPoolTemplates
{
    void AddTo(PoolTemplates templates);
}
