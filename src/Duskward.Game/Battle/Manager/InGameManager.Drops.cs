namespace Duskward.Game.Battle;

// Drops and what they add up to: gold, the magnet and chests.
public sealed partial class InGameManager
{
    public int Gold { get; private set; }

    // What the three gold pickups are worth; the spawner copies them from the drop table.
    public int Gold_1 { get; set; }
    public int Gold_2 { get; set; }
    public int Gold_3 { get; set; }

    public bool IsMagnet { get; private set; }
    public float MagnetTime { get; private set; }

    /// <summary>The pickups now flying to the hero.</summary>
    public int NumberItemPickup { get; set; }

    /// <summary>The lucky chests that wait to be opened.</summary>
    public int NumberChestPickUp { get; set; }

    /// <summary>The lucky chests picked up in this battle.</summary>
    public int NumberChestHasClaim { get; set; }
    public int NumberFragDesign { get; set; }
    public int NumberChestSilver { get; set; }

    public void DropItem(DropItem drop, Vector2 position, float dropDistance)
    {
        for (var i = 0; i < drop.numberItem; i++)
        {
            var offset = drop.numberItem == 1 ? RandomOffset(dropDistance) : RingOffset(drop.numberItem, dropDistance);
            _poolManager.Show(drop.TypeItem, position + offset);
        }
    }

    /// <summary>Drops one entry, picked by weight.</summary>
    public void DropItemRandom(List<DropItem> drops, Vector2 position, float dropDistance)
    {
        var total = 0;
        foreach (var drop in drops)
            total += drop.Rate;
        var roll = Random.Range(0, total) + 1;
        foreach (var drop in drops)
        {
            roll -= drop.Rate;
            if (roll > 0)
                continue;
            DropItem(drop, position, dropDistance);
            return;
        }
    }

    public void DropItemWithList(List<DropItem> drops, Vector2 position, float dropDistance)
    {
        foreach (var drop in drops)
            DropItem(drop, position, dropDistance);
    }

    public void SpawnBombToPlayer() => _poolManager.Show(ItemPref.Bomb, _player.Position);

    public void EarnGold(int gold) => Gold += BoostedGold(gold);

    /// <summary>What gold found is worth to this hero.</summary>
    public int BoostedGold(int gold) => gold + (int)(_player.BootData.GoldBoot * gold / 100);

    /// <summary>The gold of one gold stand-in, chosen or won.</summary>
    public int GoldSupply => _gameManager.GetSkillDataByLevel(SkillCategory.Gold, 1);

    public void EarnGoldSupply() => EarnGold(GoldSupply);

    public void MagnetExp(float timeMagnet)
    {
        IsMagnet = true;
        MagnetTime += timeMagnet;
    }

    Vector2 RandomOffset(float reach) => new(Random.Range(-reach, reach), Random.Range(-reach, reach));

    /// <summary>Pushes a small random offset outwards, so that several drops lie around their source.</summary>
    Vector2 RingOffset(int count, float distance)
    {
        var offset = RandomOffset(count / 10f);
        offset.X = PushedOut(offset.X, offset.Y, distance);
        offset.Y = PushedOut(offset.Y, offset.X, distance);
        return offset;

        static float PushedOut(float own, float other, float distance) =>
            own + (own >= 0 ? 1 : -1) * (distance - MathF.Abs(MathF.Abs(own) - MathF.Abs(other)));
    }

    void UpdateTimeMagnet()
    {
        if (!IsMagnet)
            return;
        MagnetTime = MathF.Max(0, MagnetTime - Time.Delta);
        IsMagnet = MagnetTime > 0;
        _magnet.SetActive(IsMagnet);
    }

    void UpdateShowSpecialChest()
    {
        if (NumberChestPickUp > 0 && !IsMagnet && CanOpenPopup)
            ShowSpecialChestPopup();
    }

    void ShowSpecialChestPopup()
    {
        LevelStage(GameStage.Pause);
        NumberChestPickUp--;
        CurrentPopup = _uIManager.SpecialChestPopup;
        _uIManager.SpecialChestPopup.SetActive(true);
        _uIManager.SpecialChestPopup.SetData();
    }
}
