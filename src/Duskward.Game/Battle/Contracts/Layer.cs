namespace Duskward.Game.Battle;

/// <summary>The battle's collision layers, and which of them meet.</summary>
public static class Layer
{
    /// <summary>The hero's hurtbox, a trigger.</summary>
    public const int Hero = 1;

    /// <summary>The hero's solid, which only the terrain stops.</summary>
    public const int HeroFeet = 2;
    public const int Monster = 3;
    public const int HeroShot = 4;
    public const int MonsterShot = 5;

    /// <summary>The four walls that travel with the camera.</summary>
    public const int ScreenWall = 6;

    /// <summary>The solid of a hero's shot that bounces off the screen's edges and the terrain.</summary>
    public const int Bouncer = 7;

    /// <summary>Borders, cages and obstacles.</summary>
    public const int Terrain = 8;

    /// <summary>The large triggers: the view and the volumes that remove strays.</summary>
    public const int Zone = 9;
    public const int SpawnPoint = 10;

    /// <summary>The inside of a fenced arena, where spawn points are usable.</summary>
    public const int SpawnArea = 11;

    public static readonly (int, int)[] Pairs =
    [
        (Hero, Monster),
        (Hero, MonsterShot),
        (Hero, Terrain),
        (HeroFeet, Terrain),
        (Monster, Monster),
        (Monster, HeroShot),
        (Monster, Terrain),
        (Monster, Zone),
        (HeroShot, MonsterShot),
        (HeroShot, Terrain),
        (MonsterShot, Terrain),
        (Bouncer, ScreenWall),
        (Bouncer, Terrain),
        (SpawnPoint, Zone),
        (SpawnPoint, SpawnArea),
    ];
}
