namespace Duskward.Game.Battle;

/// <summary>The object tags, anchor names and preference keys that the battle compares against.</summary>
public static class Tag
{
    public const string Player = "Player";
    public const string Visible = "Visible";
    public const string SmallZombie = "SmallZombie";
    public const string Monster = "Monster";
    public const string Poison = "Poison";
    public const string Spin = "Spin";
    public const string Bullet = "Bullet";
    public const string SpawnArea = "SpawnArea";
    public const string Cage = "Cage";
    public const string Border = "Border";
    public const string Item = "Item";
    public const string Screen = "Screen";

    public const string HeadPosRight = "HeadPosRight";
    public const string HeadPosLeft = "HeadPosLeft";
    public const string Die = "Die";
    public const string IsMoving = "IsMoving";

    public const string POPUP_UPGRADE_SKILL_LEVEL_UP = "NextLevelInGamePopup";
    public const string POPUP_OPEN_BOX_IN_GAME = "OpenBoxInGamePopup";

    public const string LocalDataPlayer = "LocalDataPlayer";
    public const string SaveDataMatchWhenClose = "SaveDataMatchWhenClose";
    public const string SaveDataPlayerWhenClose = "SaveDataPlayerWhenClose";
    public const string SaveDataSpawn = "SaveDataSpawn";
    public const string TutorialInGame_1 = "TutorialInGame_1";
    public const string TutorialInGame_2 = "TutorialInGame_2";
}
