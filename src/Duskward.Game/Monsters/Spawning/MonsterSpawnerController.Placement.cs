/*
 * Turns spawn entries into live monsters. SpawnMonsterWithData lays out a formation and
 * SpawnMonsterWithGivenData answers a summons; monsters placed here pass through Place. Place
 * first has SetUpMonsterSpawn take one from the pool, register it, activate it and give it its
 * stats, and then has SetupMonster add skills, drops and movement. LsMonsterBehavior and each
 * monster's Slot mirror each other, so that Unregister can remove a monster without a search.
 */
using Duskward.Game.Battle;
using Qrb;

namespace Duskward.Game.Monsters;

// Putting monsters on the field.
public sealed partial class MonsterSpawnerController
{
    public const string SummonedBossDrop = "reward_boss_1";
    public const string SummonedDrop = "exp_drop_1";
    public const float SpawnEffectTime = 1;

    const float Jitter = .1f;
    const float GroupSpreadPerMonster = .01f;

    /// <summary>The monsters that are out, without the chests, in no particular order.</summary>
    public List<MonsterBehavior> LsMonsterBehavior { get; } = [];

    // Made once, because every placed monster is handed both.
    Action<MonsterPref> CountIn => field ??= IncreaseNumberMobs;
    Action<MonsterPref> CountOut => field ??= DecreaseNumberMobs;

    /// <summary>Places one group of the entry's kind in the kind's formation.</summary>
    public void SpawnMonsterWithData(MonsterData mob, bool isNeedEffect)
    {
        var number = mob.Data.Number;
        switch (mob.Data.SpawnType)
        {
            case TypeSpawn.Random:
                for (var i = 0; i < number; i++)
                    PlaceAtRandom(mob, isNeedEffect);
                break;
            case TypeSpawn.Circle:
                // The index wraps round: with 8 points, monsters 9 and 10 use points 0 and 1
                // again. The ring ends at the first point that is not able, even if fewer than
                // number have been placed.
                for (var i = 0; i < number && _circlePoints[i % _circlePoints.Count] is { IsAble: true } point; i++)
                    Place(mob, point.Node.Position);
                break;
            case TypeSpawn.Group:
                // Picked once and shared, so the group stays together. The spread grows with its
                // size: 20 monsters give InsideSquare a value of 0.2.
                var anchor = RandomPos(EdgePoints);
                for (var i = 0; i < number; i++)
                    Place(mob, anchor + Random.InsideSquare(number * GroupSpreadPerMonster));
                break;
        }
    }

    /// <summary>Answers a summons. A kind that has a cage arrives as a boss.</summary>
    public void SpawnMonsterWithGivenData(
        MonsterSpawn data,
        CharacterData monsterData,
        int level,
        float weight,
        int number,
        bool isNeedEffect
    )
    {
        var isBoss = data.TypeCage != MonsterPref.None;
        var entry = new MonsterData
        {
            Data = data,
            Info = monsterData,
            Level = level,
            Quantity = number,
            Weight = weight,
            Drop = _tables.Drops.GetDropRate(isBoss ? SummonedBossDrop : SummonedDrop),
        };
        // A boss goes in as a single entry, without number or isNeedEffect as arguments; number is
        // still carried in Quantity.
        if (isBoss)
            SpawnBoss(entry);
        else
            SpawnNumberMonsterWithGivenNumber(entry, number, isNeedEffect);
    }

    /// <summary>Takes a monster of the entry's kind from the pool and sets it going at that position.</summary>
    public MonsterBehavior? Place(MonsterData entry, Vector2 position, float dropDistance = 0)
    {
        var monster = SetUpMonsterSpawn(entry, position);
        // Null means that the pool gave no monster of this kind, so callers have to allow for it.
        if (monster != null)
            SetupMonster(monster, entry, dropDistance);
        return monster;
    }

    internal void Unregister(MonsterBehavior monster)
    {
        // A negative Slot marks a monster that is not in the list, which makes a second call
        // harmless.
        if (monster.Slot < 0)
            return;
        var last = LsMonsterBehavior[^1];
        // Fills the gap with the last monster instead of shifting the rest. With slots 0 to 4,
        // removing slot 1 moves the monster from 4 to 1 and then drops index 4. If the monster is
        // itself the last, it is written over itself and then dropped.
        LsMonsterBehavior[last.Slot = monster.Slot] = last;
        LsMonsterBehavior.RemoveAt(LsMonsterBehavior.Count - 1);
        monster.Slot = -1;
    }

    MonsterBehavior? SetUpMonsterSpawn(MonsterData entry, Vector2 position)
    {
        var kind = entry.Data.TypeMonster;
        if (_pool.GetObjectPoolByType(kind)?.Get<MonsterBehavior>() is not { } monster)
        {
            Log.Info("Spawn monster", kind.ToString());
            return null;
        }

        monster.Node.Position = position;
        if (!IsChest(entry))
        {
            // Read before the Add, so the count is the index that the monster is about to get.
            monster.Slot = LsMonsterBehavior.Count;
            LsMonsterBehavior.Add(monster);
        }
        // The position is set before this, so activation already finds the monster in its place.
        monster.SetActive(true);
        monster.Init(entry.Info);
        return monster;
    }

    /// <summary>Gives a placed monster its weight, skills, drops and way of moving, and has its kind counted.</summary>
    void SetupMonster(MonsterBehavior monster, MonsterData entry, float dropDistance)
    {
        var kind = entry.Data.TypeMonster;
        monster.Knockback.Weight = _stats.GetWeight(kind);
        // Has to come after activation, when the skill manager returns its old skills and clears
        // its list; skills attached earlier would go with them. Init must have run as well, since
        // SpawnMonsterSkill works out its minions' hit points from the monster's Data.
        monster.MonsterSkil.Attach(entry.Data.LsSkill, entry.Info.AtkDmg, kind);
        monster.Drop.Setup(entry.Drop.LsDropItem, entry.Drop.LsSureDropItem, dropDistance);
        monster.Target.Setup(
            entry.Data.TypeMove,
            monster.Node,
            _player.Node,
            entry.Data.isKinematic,
            DataInGame.MapType
        );
        // Adds a zero for a kind not met before and leaves an existing count alone.
        DictMonsterCount.TryAdd(kind, 0);
        (monster.Render.TypeMonster, monster.Render.VisibleAction, monster.Render.DisableAction) = (
            kind,
            CountIn,
            CountOut
        );
    }

    void PlaceAtRandom(MonsterData entry, bool isNeedEffect)
    {
        // Runs before any spawn effect, so a monster still waiting to appear has already been
        // through the count.
        IncreaseNumberMobs(entry.Data.TypeMonster);
        var position =
            _manager.Stage == GameStage.FightBoss ? RandomCagePos() + Random.InsideSquare(Jitter)
            : entry.Data.IsNotNear ? ReserveSpot()
            : RandomPos(EdgePoints) + Random.InsideSquare(Jitter);
        if (isNeedEffect)
            StartRoutine(PlayEffectAndSpawn(entry, position));
        else
            Place(entry, position);
    }

    IEnumerator<Wait> PlayEffectAndSpawn(MonsterData entry, Vector2 position)
    {
        var effect = _pool.Show(AnimationPref.MobSpawnEffect, position);
        yield return Wait.Seconds(SpawnEffectTime);
        // The position was chosen before the wait, so the monster appears where the effect was
        // shown, and the effect goes only once it has been placed.
        Place(entry, position);
        effect?.SetActive(false);
    }
}
