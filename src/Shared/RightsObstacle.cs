namespace Duskward.Shared;

/// <summary>What the system refuses the player, in a sentence that names the file, and what mends it.</summary>
/// <param name="Mend">Said before ", then start the game again." (<see cref="Advice"/>)</param>
readonly record struct RightsObstacle(string Said, string Mend)
{
    /// <summary>The whole advice, so that the game, its backend and the backend run alone all give it alike.</summary>
    /// <param name="program">What to start again: "game" or "backend".</param>
    /// <param name="between">Sentences said between what stands in the way and the mend, if any.</param>
    public string Advice(string program, string between = "") =>
        string.Join(' ', new[] { Said, between, $"{Mend}, then start the {program} again." }.Where(part => part != ""));
}
