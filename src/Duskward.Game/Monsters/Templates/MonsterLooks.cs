using static Duskward.Game.Monsters.Gait;
using static Duskward.Model.Battle.MonsterPref;

namespace Duskward.Game.Monsters;

/// <summary>The look of every creature. How each spawns, moves and fights is in the table of monster kinds.</summary>
static class MonsterLooks
{
    const float MegaSize = 4.3f;
    const int MegaFactor = 1000;

    public static readonly MonsterLook[] Ordinary =
    [
        new(enemy_1, 1.05f, Hop), // Gloomdrop
        new(enemy_2, 1.1f, Waddle), // Grumpcap
        new(enemy_3, 1, Hover), // Duskmoth
        new(enemy_4, 1.4f, Stomp), // Bristleback
        new(enemy_5, 1.2f, Sway), // Spitbud
        new(enemy_7, 1.05f, Hop), // Mirehopper
        new(enemy_8, 1.05f, Hover), // Fenwisp
        new(enemy_9, 1.4f, Sway), // Sludgeshell
        new(enemy_10, 1.2f, Waddle), // Hexcap
        new(enemy_11, 1.1f, Waddle), // Rattler
        new(enemy_12, 1.1f, Hover) { IsRelentless = true }, // Gallows Crow
        new(enemy_13, 1.15f, Hop), // Gourdling
        new(enemy_14, 1.4f, Stomp), // Rustguard
        new(enemy_15, 1.05f, Waddle), // Cinder Imp
        new(enemy_16, 1.15f, Hop), // Slagdrop
        new(enemy_17, 1.05f, Hover), // Flarewing
        new(enemy_18, 1.5f, Stomp), // Kilnback
        new(enemy_19, 1.25f, Waddle) { IsRelentless = true }, // Rimefang
        new(enemy_20, 1.1f, Waddle), // Snowtuft
        new(enemy_21, 1.1f, Hover) { IsRelentless = true }, // Hush Owl
        new(enemy_22, 1.2f, Hover), // Chillwisp
        new(enemy_23, 1.1f, Hover), // Gutterwing
        new(enemy_24, 1.2f, Waddle), // Wick Thief
        new(enemy_25, 1, Hop), // Toll Rat
        new(enemy_26, 1.4f, Stomp), // Bone Sentry
        new(enemy_27, 1.1f, Waddle), // Pincher
        new(enemy_28, 1.2f, Hover), // Veil Jelly
        new(enemy_29, 1.1f, Hover), // Lurefin
        new(enemy_30, 1.45f, Sway), // Conch Knight
        new(enemy_31, 1.2f, Waddle) { IsRelentless = true }, // Ashsting
        new(enemy_32, 1.3f, Sway) { IsRooted = true }, // Prickler
        new(enemy_33, 1.1f, Waddle), // Tatters
        new(enemy_34, 1.4f, Stomp), // Dune Scarab
        new(enemy_35, 1.05f, Waddle), // Glintweaver
        new(enemy_36, 1.5f, Stomp), // Geode
        new(enemy_37, 1.15f, Hover), // Peeper
        new(enemy_38, 1.1f, Waddle), // Shardback
        new(enemy_39, 1.25f, Hover) { IsRelentless = true }, // Reaper Shade
        new(enemy_40, 1.5f, Stomp), // Night Guard
        new(enemy_41, 1.1f, Hover), // Eclipse Moth
        new(enemy_42, 1.15f, Hover), // Void Imp
    ];

    public static readonly MonsterLook[] Elites =
    [
        new(enemy_101, 2.1f, Hop), // Gloom Prince
        new(enemy_102, 2.1f, Stomp), // Ironhide
        new(enemy_103, 2.1f, Hop), // Bog Warlock
        new(enemy_104, 1.7f, Sway), // Bramble Maw
        new(enemy_105, 2.1f, Hop), // Gourd Baron
        new(enemy_106, 2.1f, Waddle), // Captain Marrow
        new(enemy_107, 2.1f, Hover), // Pit Stoker
        new(enemy_108, 2.1f, Stomp), // Slag Titan
        new(enemy_109, 2.1f, Stomp), // Elder Tuft
        new(enemy_110, 1.7f, Waddle), // Winter Alpha
        new(enemy_111, 2.1f, Hover), // Bell Warden
        new(enemy_112, 2.1f, Waddle), // Reef Bailiff
        new(enemy_113, 2.1f, Hover), // Storm Duchess
        new(enemy_114, 2.1f, Waddle), // Dust Vizier
        new(enemy_115, 2.1f, Waddle), // Prism Widow
        new(enemy_116, 2.1f, Hover), // The Unblinking
        new(enemy_117, 2.1f, Stomp), // Dusk Champion
    ];

    static readonly MonsterLook[] PlainBosses =
    [
        new(enemy_201, 3.4f, Sway), // Old Hollow
        new(enemy_202, 3.4f, Hop), // Mother Mire
        new(enemy_203, 3.4f, Waddle), // The Straw King
        new(enemy_204, 3.4f, Stomp), // Furnace Horn
        new(enemy_205, 3.4f, Stomp), // Hoarfrost
        new(enemy_206, 3.4f, Stomp), // The Tollkeeper
        new(enemy_207, 3.4f, Sway), // Queen Undertow
        new(enemy_208, 3.4f, Sway), // Ashmaw
        new(enemy_209, 3.4f, Stomp), // Prismback
        new(enemy_210, 3.4f, Hover), // The Pale Empress
        new(enemy_211, 3.4f, Hover), // The Snuffer
    ];

    public static readonly MonsterLook[] Bosses =
    [
        .. PlainBosses,
        .. PlainBosses.Select(boss => new MonsterLook((MonsterPref)((int)boss.Kind * MegaFactor), MegaSize, boss.Gait)),
        new(BossZombie, 3.2f, Waddle) { Art = "enemy_zombie" },
    ];

    public static readonly MonsterLook Chest = new(MonsterPref.WoodenChest, 1.12f, Still) { Art = "wooden_chest" };

    public static readonly MonsterLook TrainingDummy = new(Dummy, 1.28f, Sway) { Art = "enemy_dummy" };
}
