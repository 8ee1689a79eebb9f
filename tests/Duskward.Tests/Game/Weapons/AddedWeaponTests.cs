using Duskward.Engine.Audio;
using Duskward.Engine.Widgets;
using Duskward.Game.App;
using Duskward.Game.Battle;
using Duskward.Model.Battle;
using Duskward.Tools.Checks;
using Duskward.Tools.Driving;

namespace Duskward.Tests.Game.Weapons;

/// <summary>A weapon kind added after the last one, as a new weapon would be.</summary>
public sealed class AddedWeaponTests : IAudioDevice
{
    /// <summary>The number that the evolved form of the next weapon would take, after that of its base form.</summary>
    static readonly WeaponCategory Added = Enum.GetValues<WeaponCategory>().Max() + 2;

    // A sound of its own, that no other weapon's hits make on the stones' channels.
    static readonly HitSound AddedHit = new(WeaponCategory.Brick, AudioList.boomerang_evo_hurt);

    readonly List<string> _played = [];

    [Fact]
    public void A_kind_added_at_the_end_evolves_sounds_and_resumes()
    {
        // The stones evolve into the added kind, which borrows the looks of their evolved form.
        using var content = StonesEvolvingIntoAdded();
        using var stage = new StagedBattle(
            options: new() { Content = content.Path, BeforeLaunch = game => game.Platform.Audio = this }
        );
        var game = stage.Game;
        Register(game);

        var weapon = stage.Arm(Added);
        var monster = stage.Place(stage.Breed(), new(3, 0));
        _played.Clear();
        game.Do(() => monster.OnTakeDamage(1, Added, isNeedBlood: false));

        Assert.True(weapon.IsEvoSkill);
        Assert.Equal([nameof(AudioList.boomerang_evo_hurt)], _played);
        Assert.Equal([(Added, PlayerManager.EvolvedLevel)], Held(game));
        game.Tap("Pause").Run(.4f).Tap("Data").Run(.4f);
        Assert.Equal(["Container_Typel_03"], Backgrounds(game, game.Text("weapon_05_evo_name")));
        game.Tap("Close").Run(.3f).Tap("Resume").Run(.3f);

        // A stopped spawner would write no snapshot of its own, and without all three there is nothing to resume.
        game.Do(() => stage.Spawner.Enabled = true).Restart().RunUntil(game.Shows<PopupContinue>).Run(.5f);
        Register(game);
        game.Tap("Ok").RunUntil(() => game.FindAll<InGameManager>() is [{ IsRunning: true }]).Run(1);

        Assert.Equal([(Added, PlayerManager.EvolvedLevel)], Held(game));
        Assert.True(game.Hero.DictWPInGame[Added].IsEvoSkill);
    }

    [Fact]
    public void A_kind_added_with_the_looks_of_another_is_held_to_that_one_s_rules_by_the_content_check()
    {
        using var content = StonesEvolvingIntoAdded();

        var findings = new WeaponsCheck(Register).Run(new CheckedContent(content.Path));

        Assert.Empty(findings);
    }

    static TempFolder StonesEvolvingIntoAdded() =>
        TempFolder
            .ShippedContent()
            .Edit("tables/battle/weapons.json", table => table.Replace("\"BrickEvo\"", $"{(int)Added}"));

    static void Register(GameDriver game) => Register(game.Resolve<PoolTemplates>());

    static void Register(PoolTemplates templates) =>
        templates.AddWeapon(Added, AddedHit, templates.Find(WeaponCategory.BrickEvo)!);

    /// <summary>The backgrounds of the rows of the damage statistics that name a weapon.</summary>
    static List<string?> Backgrounds(GameDriver game, string weapon) =>
        [
            .. game.FindAll<PauseItemData>()
                .Where(row => game.TextsOf(row.Node).Contains(weapon))
                .Select(row => row.Node.Get<Image>()?.Sprite?.Name),
        ];

    static List<(WeaponCategory, int)> Held(GameDriver game) =>
        [
            .. game
                .Hero.DictWeaponLevelInGame.Where(held => game.Hero.DictWPInGame.ContainsKey(held.Key))
                .Select(held => (held.Key, held.Value)),
        ];

    IAudioVoice? IAudioDevice.Play(AudioClip clip, float volume, bool loop)
    {
        _played.Add(clip.Name);
        return null;
    }
}
