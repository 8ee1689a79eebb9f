namespace Duskward.Model.Tables;

/// <summary>Stamina for gems or a video, so many times a day.</summary>
public sealed record StaminaOffer(int Stamina, int Gems, int PerDay);
