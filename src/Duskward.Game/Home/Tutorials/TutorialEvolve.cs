using Duskward.Game.App;
using Duskward.Game.Equipment;
using Duskward.Game.Player;

namespace Duskward.Game.Home;

/// <summary>Leads to the evolve ladder and unlocks its first boost, on the client alone.</summary>
public sealed class TutorialEvolve : TutorialBase
{
    Button? FirstBoost => Menu?.Node.GetInChildren<EvolveViewController>()?.FirstBoostButton;
    EvolveInfoPopup? Bubble => Menu?.Node.GetInChildren<EvolveInfoPopup>();

    public override async Task Play()
    {
        // Played again after a boost was bought, it would turn the ladder back and charge twice.
        if (
            Game.GameSettings.EvolveSettings.BoostData is not [var first, ..]
            || !string.IsNullOrEmpty(Player.EvolveData.boostSkill)
        )
            return;

        await PressTab("tutorial_evolve_tab", MenuView.Evolve);
        Signals.Fire<GoToEvolveViewSignal>();
        await Press("tutorial_evolve_node", () => FirstBoost, LongPause);
        FirstBoost?.Click();
        await Press("tutorial_evolve_unlock", () => Bubble?.GetPopupRT(), LongPause, () => Bubble?.UnlockButton);
        Bubble?.OnClose();

        Player.EvolveData.boostSkill = first.id;
        Currencies.Consume(Currency.GOLD, first.gold);
        Game.UpdatePlayerData();
        Signals.Fire<ReloadEvolveViewSignal>();
    }
}
