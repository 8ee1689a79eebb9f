using Duskward.Game.Player;
using Duskward.Game.UI;

namespace Duskward.Game.Services;

/// <summary>The home screen's test panel: battles on fixed maps and trials, and skipping a chapter.</summary>
public sealed partial class TestToolView : Component
{
    [Inject]
    readonly GameManager _gameManager = null!;

    [Inject]
    readonly BattleLauncher _launcher = null!;

    [Inject]
    readonly BattleTables _tables = null!;

    [Inject]
    readonly Preferences _preferences = null!;

    [Inject]
    readonly DeveloperTools _developerTools = null!;

    Button _btnTapOut = null!;
    MyButton _btnLoop = null!,
        _btnUpdown = null!,
        _btnArea = null!,
        _btnTestLevel = null!;
    MyButton _btnTrial_1 = null!,
        _btnTrial_2 = null!,
        _btnTrial_3 = null!,
        _btnNextChapter = null!,
        _btnCheat = null!,
        _btnConsole = null!;
    Toggle _toggleTestIAP = null!;

    /// <summary>A chapter was skipped, or the attempt failed: the home screen should be refreshed.</summary>
    public event Action? ChapterSkipped;

    protected override void OnCreate()
    {
        _btnTapOut.OnClick(() => SetActive(false));
        _btnLoop.OnClick(() => LoadGameScene(MapOf(TypeMap.Infinity)));
        _btnUpdown.OnClick(() => LoadGameScene(MapOf(TypeMap.UpDown)));
        _btnArea.OnClick(() => LoadGameScene(MapOf(TypeMap.Area)));
        _btnTestLevel.OnClick(() => LoadGameScene(_tables.Maps.TestMap));
        foreach (var (button, trial) in new[] { _btnTrial_1, _btnTrial_2, _btnTrial_3 }.Zip(_tables.Trials))
            button.OnClick(() => LoadGameScene(MapOf(TypeMap.Infinity), trial));
        _btnNextChapter.OnClick(ClearChapter);
        _btnCheat.OnClick(() => Then(_developerTools.ToggleCheats));
        _btnConsole.OnClick(() => Then(_developerTools.OpenConsole));
        _toggleTestIAP.SetWithoutNotice(_gameManager.IsTestIAP);
        _toggleTestIAP.Changed += OnTestIAPChanged;
    }

    /// <summary>Closes the panel, to open a developer tool over the game.</summary>
    void Then(Action open)
    {
        SetActive(false);
        open();
    }

    MapData MapOf(TypeMap layout) => _tables.Maps.LsMap.First(map => map.MapType == layout);

    Task LoadGameScene(MapData map, TrialDataGroup? trial = null) => _launcher.StartTest(map, trial);

    async Task ClearChapter()
    {
        _btnNextChapter.Interactable = false;
        var skipped = await _gameManager.OnClearChapterTest(_gameManager.LocalData.ChapterData.chapter);
        _btnNextChapter.Interactable = true;
        // What the new chapter unlocks, and its tutorials, are for the home screen, not for the panel above it.
        if (skipped)
            SetActive(false);
        ChapterSkipped?.Invoke();
    }

    void OnTestIAPChanged(bool value)
    {
        _gameManager.IsTestIAP = value;
        _preferences.SetInt("TestIAP", value ? 1 : 0);
    }
}
