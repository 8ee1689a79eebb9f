namespace Duskward.Tools.Soak;

/// <summary>The size and kind of a run of random play.</summary>
/// <param name="Seed">The first round's; each further round takes the next.</param>
/// <param name="Jobs">How many rounds run at once.</param>
/// <param name="Reliable">No request fails, and so the books must agree even without a reload.</param>
public sealed record TapOptions(int Inputs, int Seed, int Jobs = 1, bool Reliable = false);
