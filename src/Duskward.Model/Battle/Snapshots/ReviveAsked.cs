namespace Duskward.Model.Battle;

/// <summary>A revive that the backend had been asked to pay for when the battle closed, before its answer came.</summary>
/// <param name="ByVideo">For a watched video; otherwise for a revival coin.</param>
/// <param name="CoinsBefore">The revival coins held when it was asked: fewer on the resume, and the coin was taken.</param>
public sealed record ReviveAsked(bool ByVideo, int CoinsBefore);
