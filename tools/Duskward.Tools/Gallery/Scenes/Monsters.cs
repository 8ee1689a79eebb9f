/*
 * Stages battles to picture bosses, a wave of three bosses and each chapter's crowd. Bosses and
 * Crowds build a new StagedBattle for each chapter ground, while Fight is called twice on one
 * stage and therefore ends by killing its boss. Bosses are bred and placed by hand; only Crowds
 * enables the spawner, to let the chapter's own schedule fill the field.
 */
using System.Numerics;
using Duskward.Game.Monsters;
using Duskward.Model.Battle;
using Duskward.Tools.Driving;

namespace Duskward.Tools.Gallery.Scenes;

/// <summary>Every boss in action on the ground of its chapter, and every chapter's crowd.</summary>
static class Monsters
{
    const int Chapters = 10;
    const int MegaFactor = 1000;

    public static void Bosses(Album gallery)
    {
        // The loop relies on consecutive enum values. The distance from enemy_201 gives the
        // chapter: enemy_203 fights in chapter 3, and enemy_211 would give 11 and is held at 10.
        for (var boss = MonsterPref.enemy_201; boss <= MonsterPref.enemy_211; boss++)
        {
            using var stage = new StagedBattle(Math.Min(boss - MonsterPref.enemy_201 + 1, Chapters), gallery.Options);
            Fight(gallery, stage, boss, attack: 1);
            // The mega form's enum value is the plain boss's value times MegaFactor. It is
            // pictured in its second attack.
            Fight(gallery, stage, (MonsterPref)((int)boss * MegaFactor), attack: 2);
        }
    }

    public static void BossWave(Album gallery)
    {
        using var stage = new StagedBattle(2, gallery.Options);
        List<MonsterData> wave =
        [
            stage.Breed(MonsterPref.BossZombie, attack: 1),
            stage.Breed(MonsterPref.enemy_205, attack: 1),
            stage.Breed(MonsterPref.enemy_208, attack: 1),
        ];
        stage.Game.Do(() => stage.Spawner.SpawnMultipleBoss(wave)).Run(1);
        gallery.Shoot("BossWave_Entrance", stage.Game);
        gallery.Shoot("BossWave", stage.Game.Run(4.2f));
        // Only the second character in the list is struck, so the others still stand in the
        // picture of its death, .7 seconds later.
        stage.Game.Do(() =>
            stage.Spawner.LsCharacterCur[1].OnTakeDamage(StagedBattle.Unkillable, WeaponCategory.Katana, true)
        );
        gallery.Shoot("BossWave_Death", stage.Game.Run(.7f));
    }

    public static void Crowds(Album gallery)
    {
        for (var chapter = 1; chapter <= Chapters; chapter++)
        {
            using var stage = new StagedBattle(chapter, gallery.Options);
            var lastElite = stage.Spawner.DataInGame.StageData!.LsMonster.FindLast(entry =>
                entry.IsOnce && !entry.IsBoss
            )!;
            // Starts the clock one second before the last elite that comes once. With a start at
            // 240 the battle begins at 239, and the picture falls about six seconds after the
            // elite arrives. The time must be set before the spawner is enabled, or it would begin
            // from the old time.
            stage.Battle.CurrentTime = lastElite.Time_Start - 1;
            stage.Spawner.Enabled = true;
            gallery.Shoot($"Crowd_{chapter}", stage.Game.Run(7));
        }
    }

    /// <summary>Pictures a boss well into the given one of its attacks.</summary>
    static void Fight(Album gallery, StagedBattle stage, MonsterPref kind, int attack)
    {
        var boss = stage.Fight(stage.Breed(kind, hp: 1000, speed: 1, attack: 1))[0];
        stage.Hero.Node.Position = boss.Position + new Vector2(2, -6);
        boss.Data.Hp *= .7f;
        // Each round first waits for a pause and then for an attack to begin, so it counts one new
        // attack. Without the first wait, round two would end at once inside the attack of round
        // one.
        for (var i = 0; i < attack; i++)
            stage.Game.RunUntil(() => !IsAttacking()).RunUntil(IsAttacking);
        gallery.Shoot($"Boss_{kind}", stage.Game.Run(1));
        // A hit for all the remaining health kills the boss, and the wait leaves the stage free
        // for the next call.
        stage
            .Game.Do(() => boss.OnTakeDamage(boss.Data.Hp, WeaponCategory.Unknow, false))
            .RunUntil(() => !boss.IsLive)
            .Run(1);

        // Some attacks show in the animation, others only by a target line or a poison bullet on
        // the field, so any of the three counts.
        bool IsAttacking() =>
            boss.Figure.Animator.Current() == "2Attack"
            || stage.Game.Shows<LineToTarget>()
            || stage.Game.Shows<PoisonExploBullet>();
    }
}
