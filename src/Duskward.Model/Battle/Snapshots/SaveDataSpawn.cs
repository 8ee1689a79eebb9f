namespace Duskward.Model.Battle;

/// <summary>The spawner's share of an interrupted battle.</summary>
public sealed record SaveDataSpawn(MapData Data, TrialDataGroup? TrialData);
