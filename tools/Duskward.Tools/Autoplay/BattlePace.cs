/*
 * Gathers the pacing figures of one battle by sampling it: Look compares the state of the battle
 * and hero with what earlier calls saw, and ToString puts the findings in one line. Look has to be
 * called often, as whatever comes and goes between two calls is missed.
 */
using Duskward.Game.Battle;

namespace Duskward.Tools.Autoplay;

/// <summary>Watches a battle for the moments that give it its pace. Times are in seconds.</summary>
public sealed class BattlePace(InGameManager battle, PlayerManager hero)
{
    readonly int _firstLevel = battle.Level;
    readonly List<double> _bossFights = [];
    double _lastLook;
    bool _isInFight;

    public int? FirstLevelUp { get; private set; }
    public int? FirstEvolution { get; private set; }
    public int MostMonstersInView { get; private set; }
    public IEnumerable<int> BossFights => _bossFights.Select(seconds => (int)seconds);

    public void Look()
    {
        if (battle.Level > _firstLevel)
            FirstLevelUp ??= (int)battle.CurrentTime;
        if (hero.DictWPInGame.Values.Any(weapon => weapon.IsEvoSkill))
            FirstEvolution ??= (int)battle.CurrentTime;

        var view = battle.ColliderChecker.View;
        var inView = hero.DictEnemyTarget.Values.Count(monster => view.Contains(monster.Node.Position));
        MostMonstersInView = Math.Max(MostMonstersInView, inView);

        // The battle's own clock stands still during a boss fight, and a popup does not end one.
        var now = battle.World.Clock.Now;
        // The look that first sees a fight adds an entry of 0, and each later one adds the time
        // since the look before: looks at 10, 10.1 and 10.2 s make it 0, .1 and .2.
        if (_isInFight)
            _bossFights[^1] += now - _lastLook;
        else if (battle.Stage == GameStage.FightBoss)
            _bossFights.Add(0);
        if (battle.Stage != GameStage.Pause)
            _isInFight = battle.Stage == GameStage.FightBoss;
        _lastLook = now;
    }

    public override string ToString() =>
        $"first level-up {Seconds(FirstLevelUp)}; first evolution {Seconds(FirstEvolution)}; "
        + $"most monsters in view {MostMonstersInView}; boss fights [{string.Join(", ", BossFights)}] s";

    static string Seconds(int? time) => time is null ? "never" : $"{time} s";
}
