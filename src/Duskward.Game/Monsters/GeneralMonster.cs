namespace Duskward.Game.Monsters;

/// <summary>The ordinary monster.</summary>
public sealed class GeneralMonster : MonsterBehavior;
