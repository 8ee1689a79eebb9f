using Duskward.Engine;
using Duskward.Engine.Widgets;
using Duskward.Game.Battle;
using Duskward.Game.Equipment;
using Duskward.Game.Home;
using Duskward.Game.UI;
using Duskward.Tools.Driving;

namespace Duskward.Tools.Soak;

// What must hold: there is always a way home, and a reload leaves client and backend with the same books.
sealed partial class TapRound
{
    const int MostStepsHome = 150;
    const int TicksPerStepHome = 25;

    static readonly string[] WaysHome = [HomeSteps.TutorialTarget, "ConfirmQuit", "Quit", "TabHome"];

    readonly HashSet<BasePopup> _strayPopups = [];

    bool IsHome =>
        _game is { Screen: MenuSceneController { CurrentView: MenuView.Home }, TopPopup: null }
        && !_game.Resolve<TutorialManager>().IsBusy
        && _game.CanTap("Start")
        && _game.CanTap("TabHome");

    /// <summary>By taps and Escape alone, once the line works again.</summary>
    bool GoHome()
    {
        string[] wayThere = [.. _trail];
        _line.IsReliable = true;
        _report.Count("ways_home");
        Wait(1);
        for (var steps = 0; steps < MostStepsHome && !IsHome && !_game.Platform.HasQuit; steps++)
        {
            StepHome(steps);
            Wait(TicksPerStepHome);
        }
        _line.IsReliable = false;
        if (IsHome || _game.Platform.HasQuit)
            return true;
        Fault(TapReport.DeadEnds, $"No way home. {_game.Describe()}", _trail.Last(), wayThere);
        return false;
    }

    /// <summary>The usual ways out, and every third step whatever else is offered.</summary>
    void StepHome(int step)
    {
        var controls = _game.World.Canvas.GetAllInChildren<Control>();
        var known = WaysHome
            .SelectMany(name => controls.Where(control => control.Node.Name == name))
            .Select(_game.World.Input.FindReachablePoint)
            .FirstOrDefault(point => point != null);
        if (step % 3 < 2 && known is { } way && _game.Screen is not MenuSceneController { CurrentView: MenuView.Home })
            Tap(way);
        else if (step % 3 < 2 || controls.Exists(CanEscapeBy))
            Escape();
        else
            Tap(Aim(controls) ?? Anywhere());
    }

    bool CanEscapeBy(Control control) =>
        control is Button { AnswersEscape: true, Interactable: true }
        && _game.World.Input.FindReachablePoint(control) != null;

    void CompareBooksAfterReload()
    {
        Restart(killed: Chance(.5f));
        _line.IsReliable = true;
        for (var seconds = 0; seconds < 60 && _game.Screen is null; seconds++)
            Wait(60);
        Wait(60);
        _line.IsReliable = false;

        _report.Count("reloads_compared");
        BooksAgree("after a reload");
    }

    bool BooksKeptUp()
    {
        if (!_isReliable || _game.Platform.HasQuit)
            return true;
        Wait(120);
        return BooksAgree("though no request failed");
    }

    bool BooksAgree(string when)
    {
        var (client, backend) = (Books.OfClient(_game), Books.OfBackend(_game));
        // However long it has slept, the client regains one point of stamina, and the rest at its next launch.
        if (_hasSlept)
            client = client with { Stamina = backend.Stamina };
        if (client != backend)
            Fault(
                TapReport.Mismatches,
                $"The books differ {when} (seed {_seed}).",
                $"Client:  {client}\nBackend: {backend}"
            );
        return client == backend;
    }

    /// <summary>A double tap must not open a popup twice, nor may one of the menu's be left over a battle.</summary>
    /// <remarks>Those that report a reply are apart: they come whenever the reply does.</remarks>
    void CheckPopups(List<Component> showing)
    {
        var open = showing
            .OfType<BasePopup>()
            .Where(popup => popup is { IsClosed: false } and not (NoticePopup or RewardPopup or OpenBoxPopup))
            .ToList();
        foreach (var popup in open.Where(popup => !_strayPopups.Contains(popup)))
        {
            var fault =
                open.Find(other => other.GetType() == popup.GetType()) != popup ? "is open twice"
                : _game.Screen is GameSceneController
                && popup.GetType().Namespace is not ("Duskward.Game.Battle" or "Morvane.Ads")
                    ? "lies over a battle"
                : null;
            if (fault != null && _strayPopups.Add(popup))
                Fault(TapReport.StrayPopups, $"{popup.GetType().Name} {fault}.", _game.Describe());
        }
    }
}
