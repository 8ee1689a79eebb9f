using Duskward.Game.UI;

namespace Duskward.Game.Battle;

/// <summary>Creates a battle: its arena in the world and its HUD on the battle screen, sharing one scope.</summary>
public sealed class LevelFactory(World world, Kit ui)
{
    /// <summary>The battle lasts as long as <paramref name="screen"/>.</summary>
    public InGameManager Create(Node screen)
    {
        world.Service<PhysicsWorld>().MeetOnly(Layer.Pairs);
        var overlay = ui.Part(out InGameUIManager hud).Hidden();
        var arena = InGameManager.Build(out var manager).Having(new BattleInstaller(hud)).Hidden();

        // Both halves are injected before either comes to life.
        arena.Scope = screen.Scope;
        arena.SetParent(world.Root);
        manager.Instantiate(overlay, screen);
        hud.WhenReleased(arena.Destroy);
        overlay.SetActive(true);
        arena.SetActive(true);
        return manager;
    }
}
