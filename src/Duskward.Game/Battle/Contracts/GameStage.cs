namespace Duskward.Game.Battle;

public enum GameStage
{
    Loading,

    /// <summary>The clock runs and monsters spawn.</summary>
    Playing,
    Pause,

    /// <summary>The clock stands still until the bosses are dead.</summary>
    FightBoss,

    /// <summary>Final: no stage follows it.</summary>
    End,

    /// <summary>Only a request to return to the stage before the pause; never the stage itself.</summary>
    UnPause,
}
