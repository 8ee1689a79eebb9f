namespace Duskward.Game.Battle;

/// <summary>One handicap, as the start of a trial lists it.</summary>
public sealed record TrialDataInGame(string Title, Sprite? Icon, string Description);
