namespace Duskward.Game.Player;

/// <summary>What became of a battle result that was sent.</summary>
public enum UploadOutcome
{
    Accepted,
    Refused,
    Unanswered,
}
