namespace Duskward.Server.Accounts;

// Experience and stamina. The client reads them once a launch and then counts along, so these rules mirror its own.
public sealed partial class PlayerAccount
{
    public int MaxStamina => Tables.Economy.Stamina.Max + (int)MonthlyCards.Benefit(this, MonthlyCards.MaxEnergy);

    /// <summary>Adds experience and pays the reward of every level it reaches.</summary>
    public void AddExp(int exp)
    {
        State.Exp = Amounts.Sum(State.Exp, exp);
        var levels = Tables.UserLevelSettings.Data;
        while (State.Level < levels.Count && State.Exp >= levels[State.Level - 1].exp)
        {
            var reached = levels[State.Level++];
            Grant(new RewardItemData(ItemIds.Gem, reached.gem), new RewardItemData(ItemIds.Stamina, reached.stamina));
        }
    }

    /// <summary>Gains may go beyond the maximum; a loss of more than the player has is refused.</summary>
    public void ChangeStamina(int change)
    {
        Require(State.Stamina + change >= 0, "Not enough stamina.");
        State.Stamina = Amounts.Sum(State.Stamina, change);
        ScheduleStamina();
    }

    void RegainStamina()
    {
        var period = Tables.Economy.Stamina.SecondsPerPoint;
        var (gained, next) = StaminaRules.Regain(State.Stamina, MaxStamina, State.NextStamina, Now, period);
        (State.Stamina, State.NextStamina) = (State.Stamina + gained, next);
        ScheduleStamina();
    }

    internal void ScheduleStamina()
    {
        if (State.Stamina < MaxStamina && State.NextStamina <= Now)
            State.NextStamina = Now + Tables.Economy.Stamina.SecondsPerPoint;
    }
}
