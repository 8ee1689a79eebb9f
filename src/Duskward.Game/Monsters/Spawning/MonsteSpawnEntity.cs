namespace Duskward.Game.Monsters;

/// <summary>A batch of monsters that waits for its turn.</summary>
readonly record struct MonsteSpawnEntity(int Number, MonsterData Data);
