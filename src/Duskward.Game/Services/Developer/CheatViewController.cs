using System.Globalization;
using Duskward.Game.App;
using Duskward.Game.Battle;
using Duskward.Game.Player;
using Duskward.Game.UI;

namespace Duskward.Game.Services;

/// <summary>
/// The cheat panel: fast levels, no damage, and the hero's base numbers for the next battle. It covers the game, and
/// holds a running battle as its pause would.
/// </summary>
public sealed partial class CheatViewController : ViewBase
{
    readonly TextInput[] _drops = new TextInput[3];
    readonly TextInput[] _hero = new TextInput[3];

    [Inject]
    readonly SceneManager _sceneManager = null!;

    [Inject]
    readonly GameManager _gameManager = null!;

    InGameManager? _heldBattle;
    Button _btnTapOut = null!;
    Toggle _fastLevel = null!,
        _noDamage = null!;
    MyButton _chestBtn = null!,
        _playerBtn = null!,
        _quitBtn = null!;

    protected override void OnCreate()
    {
        _btnTapOut.OnClick(() => SetActive(false));
        _fastLevel.Changed += value => _gameManager.FastLevel = value;
        _noDamage.Changed += value => _gameManager.NoDmg = value;
        _chestBtn.OnClick(UpdateChestDrop);
        _playerBtn.OnClick(UpdatePlayerManager);
        _quitBtn.OnClick(Quit);
    }

    // A battle that something else has paused stays paused when the panel closes.
    protected override void OnActivate()
    {
        if (World.Find<InGameManager>() is { Stage: GameStage.Playing or GameStage.FightBoss } battle)
        {
            battle.LevelStage(GameStage.Pause);
            _heldBattle = battle;
        }
    }

    protected override void OnDeactivate()
    {
        if (_heldBattle is { IsLive: true })
            _heldBattle.LevelStage(GameStage.UnPause);
        _heldBattle = null;
    }

    /// <summary>An empty input counts as 1; anything that is not a number gives no numbers at all.</summary>
    static List<T> Read<T>(TextInput[] inputs)
        where T : INumber<T>
    {
        List<T> numbers = [];
        foreach (var input in inputs)
        {
            if (input.Text == "")
                input.Text = "1";
            if (!T.TryParse(input.Text, CultureInfo.InvariantCulture, out var number) || !T.IsFinite(number))
                return [];
            numbers.Add(number);
        }
        return numbers;
    }

    void UpdateChestDrop()
    {
        if (Read<int>(_drops) is [var magnet, var meat, var bomb])
            _gameManager.RateDropChest(magnet, meat, bomb);
    }

    void UpdatePlayerManager()
    {
        if (Read<float>(_hero) is [var hp, var dmg, var speed])
            _gameManager.ChangePlayerData(hp, dmg, speed);
    }

    Task Quit()
    {
        // The battle is left, not resumed, and not offered again.
        _heldBattle = null;
        World.Find<InGameManager>()?.LeaveBattle();
        SetActive(false);
        // A pushed screen already has the menu under it.
        while (_sceneManager.GetCurrentScene()?.IsCanBack() == true)
            _sceneManager.BackToPreviousScene();
        return _sceneManager.IsCurrentScene(typeof(GameSceneController))
            ? _sceneManager.ShowScene(GameScene.Menu, isCanBack: false)
            : Task.CompletedTask;
    }
}
