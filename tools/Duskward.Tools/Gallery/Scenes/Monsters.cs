using System.Numerics;
using Duskward.Engine;
using Duskward.Game.Monsters;
using Duskward.Game.Player;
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
        for (var boss = MonsterPref.enemy_201; boss <= MonsterPref.enemy_211; boss++)
        {
            using var yard = Open(gallery, Math.Min(boss - MonsterPref.enemy_201 + 1, Chapters));
            Fight(gallery, yard, boss, seconds: 4.3f);
            Fight(gallery, yard, (MonsterPref)((int)boss * MegaFactor), seconds: 8.2f);
        }
    }

    public static void BossWave(Album gallery)
    {
        using var yard = Open(gallery, 2);
        List<MonsterData> wave =
        [
            yard.Entry(MonsterPref.BossZombie),
            yard.Entry(MonsterPref.enemy_205),
            yard.Entry(MonsterPref.enemy_208),
        ];
        yard.Game.Do(() => yard.Spawner.SpawnMultipleBoss(wave)).Run(1);
        gallery.Shoot("BossWave_Entrance", yard.Game);
        gallery.Shoot("BossWave", yard.Game.Run(4.2f));
        yard.Game.Do(() => yard.Spawner.LsCharacterCur[1].OnTakeDamage(1000, WeaponCategory.Katana, true));
        gallery.Shoot("BossWave_Death", yard.Game.Run(.7f));
    }

    public static void Crowds(Album gallery)
    {
        for (var chapter = 1; chapter <= Chapters; chapter++)
        {
            using var yard = Open(gallery, chapter);
            var lastElite = yard.Spawner.DataInGame.StageData!.LsMonster.FindLast(entry =>
                entry.IsOnce && !entry.IsBoss
            )!;
            yard.Manager.CurrentTime = lastElite.Time_Start - 1;
            yard.Spawner.Enabled = true;
            gallery.Shoot($"Crowd_{chapter}", yard.Game.Run(7));
        }
    }

    static MonsterYard Open(Album gallery, int chapter)
    {
        var yard = new MonsterYard(chapter, gallery.Options);
        yard.Game.Resolve<GameManager>().NoDmg = true;
        return yard;
    }

    static void Fight(Album gallery, MonsterYard yard, MonsterPref kind, float seconds)
    {
        var boss = yard.Fight(yard.Entry(kind, hp: 1000, speed: 1))[0];
        yard.Hero.Node.Position = boss.Position + new Vector2(2, -6);
        boss.Data.Hp *= .7f;
        gallery.Shoot($"Boss_{kind}", yard.Game.Run(seconds));
        yard.Game.Do(() => boss.OnTakeDamage(boss.Data.Hp, WeaponCategory.Unknow, false))
            .RunUntil(() => !boss.IsLive)
            .Run(1);
    }
}
