namespace Duskward.Game.Battle;

/// <summary>The three snapshots of an interrupted battle, read and whole, for the battle that goes on with it.</summary>
public sealed record ResumedBattle(SaveDataMatchWhenClose Match, SaveDataPlayerWhenClose Hero, SaveDataSpawn Spawn);
