namespace Duskward.Shared;

/// <summary>What the system refuses the player, in a sentence that names the file, and what mends it.</summary>
/// <param name="Mend">Said before ", then start the game again."</param>
readonly record struct RightsObstacle(string Said, string Mend);
