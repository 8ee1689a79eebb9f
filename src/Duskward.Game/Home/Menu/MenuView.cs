namespace Duskward.Game.Home;

/// <summary>The menu's views, in the order of their tabs.</summary>
public enum MenuView
{
    Shop,
    Inventory,
    Home,
    Trial,
    Evolve,
}
