namespace Duskward.Game.App;

/// <summary>The music tracks. A member's name is also its clip's name.</summary>
public enum AudioBgList
{
    none,
    bg_in_game,
    bg_menu,
}
