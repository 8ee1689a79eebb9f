namespace Duskward.Game.Battle;

/// <summary>The stage machine and clock of one battle.</summary>
public interface ILevel
{
    void Timer();
    void LevelStage(GameStage stage);
    void Spawn();
    void UpdateAction();
    void Init();
}
