using Duskward.Game.App;
using Duskward.Game.Battle;
using Duskward.Game.Player;
using Duskward.Game.Storage;

namespace Duskward.Game.UI;

/// <summary>
/// Every way into a battle: a chapter, a trial, a new player's first battle, a resume and the developer's. Each says
/// what differs in a <see cref="BattleStart"/>; the steps are the same for all.
/// </summary>
/// <remarks>
/// Nothing is handed to the battle until the backend has opened it, so a start that fails leaves no trace. Then the
/// hub gets the map, the handicaps, the id and the snapshots (none, for a fresh battle), the stamina is spent, the
/// iris closes and the battle screen opens.
/// </remarks>
public sealed class BattleLauncher(
    GameManager game,
    SceneManager scenes,
    DataManager prefs,
    RequestFlow requests,
    ServiceManager services,
    BattleTables tables
)
{
    /// <summary>What a chapter battle costs, from the table that the backend reads too; a trial is free.</summary>
    public int ChapterStamina => game.GameSettings.Stamina.BattleCost;

    const string StartFailed = "start_game_failed";

    public static readonly RequestTexts StartTexts = new(StartFailed, Offline: LocalizedKey.NO_INTERNET);

    /// <summary>
    /// The home screen blocks itself while the start is asked, and a start without a connection is one that failed.
    /// </summary>
    static readonly RequestTexts ChapterStartTexts = new(StartFailed, Loading: null, Offline: StartFailed);

    PlayerService Backend => services.PlayerService;

    /// <summary>A chapter battle of the home screen, once it has the stamina.</summary>
    public Task<bool> StartChapter(Node owner, int chapter) =>
        LaunchIn(
            chapter,
            map =>
                new(map, null)
                {
                    Owner = owner,
                    Texts = ChapterStartTexts,
                    Open = () => Backend.StartChapterBattle(chapter),
                    Stamina = ChapterStamina,
                    Opened = () => game.SetChapter(chapter),
                }
        );

    public Task<bool> StartTrial(Node owner, int chapter, TrialMode mode) =>
        LaunchIn(
            chapter,
            map =>
                new(map, tables.Trial((TrialType)mode))
                {
                    Owner = owner,
                    Open = () => Backend.StartTrialBattle(chapter, mode),
                    Opened = () =>
                    {
                        game.SetTrialChapterPlay(chapter, mode);
                        // The trial list shows this chapter's row when the player comes back.
                        prefs.SetInt(TrialConstant.CURRENT_TRIAL_KEY, chapter - 1);
                    },
                }
        );

    /// <summary>The battle that a new player is sent into. Without an id it goes ahead all the same: its result asks for one.</summary>
    public Task<bool> StartFirstBattle()
    {
        const int FirstChapter = 1;
        return LaunchIn(
            FirstChapter,
            map =>
                new(map, null)
                {
                    Open = () => Backend.StartChapterBattle(FirstChapter),
                    Opened = () => game.SetChapter(FirstChapter),
                }
        );
    }

    /// <summary>Goes on with the stored battle, which the backend has opened already.</summary>
    /// <returns>Whether its snapshots could be read; the battle then opens once the iris has closed.</returns>
    public bool Resume()
    {
        if (BattleSnapshots.Read(prefs) is not { } resumed)
            return false;
        // The snapshot's trial reaches the hub too: the spawner falls back on the hub's.
        Launch(new(resumed.Match.DataMonster, resumed.Match.TrialData) { Resumes = resumed }).Forget();
        return true;
    }

    /// <summary>A developer's battle on any map, which the backend does not hear of.</summary>
    public Task<bool> StartTest(MapData map, TrialDataGroup? trial) => Launch(new(map, trial));

    /// <returns>Whether the battle screen opened.</returns>
    public async Task<bool> Launch(BattleStart start)
    {
        if (start.Open is { } open && !await IsOpened(start, open))
            return false;
        // Else the result of a battle that the backend has not opened would pass for that of the last one it did.
        if (start.Open is null)
            game.BattleId = start.Resumes?.Match.BattleId ?? "";

        (game.DataMonster, game.TrialData) = (start.Map, start.Trial);
        (game.SaveDataMatch, game.SaveData, game.SaveSpawn) = (
            start.Resumes?.Match,
            start.Resumes?.Hero,
            start.Resumes?.Spawn
        );
        // A fresh battle reports its minutes from the first; a resumed one goes on from where it was.
        if (start.Resumes is null)
            prefs.SetInt(SaveTag.MinutePlayed, -1);
        if (start.Stamina > 0)
            game.UseStamina(start.Stamina);
        start.Opened?.Invoke();

        var irisClosed = new TaskCompletionSource();
        game.CloseIris(irisClosed.SetResult);
        await irisClosed.Task;
        await scenes.ShowScene(GameScene.Game, isCanBack: false);
        return true;
    }

    Task<bool> LaunchIn(int chapter, Func<MapData, BattleStart> start)
    {
        if (game.GameSettings.ChapterInfoSettings.BattleOf(chapter) is { } row && game.MapData.LsMap.Count > 0)
            return Launch(start(game.MapData.GetMapData(row.id)));
        Qrb.Log.Plain("Start game fail");
        return Task.FromResult(false);
    }

    async Task<bool> IsOpened(BattleStart start, Func<Task<bool>> open)
    {
        if (start.Owner is not { } owner)
        {
            await open();
            return true;
        }
        return await requests.Run(
            owner,
            start.Texts,
            async () =>
            {
                if (await open())
                    return true;
                // The backend may have spent other stamina than this client thinks, or only the reply was lost.
                if (start.Stamina > 0)
                    game.CatchUpWithBackend().Forget();
                return false;
            }
        );
    }
}
