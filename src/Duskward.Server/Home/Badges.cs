/*
 * Answers the home screen with one flag per button, asking each feature's own class about the
 * account. Nothing is stored here, so the flags follow the account's state at the moment of the
 * request. The event centre's single flag joins three sources: missions, check-in and wheel.
 */
namespace Duskward.Server.Home;

/// <summary>Tells the home screen which of its buttons lead to something that can be claimed.</summary>
static class Badges
{
    public static void Map(Routes routes) =>
        routes.Get(
            ApiPaths.API_GET_NOTIFY,
            account => new CheckNotifyResponse
            {
                Notify = new()
                {
                    MissionCenter = Missions.HasClaim(account),
                    QuestNewbie = SevenDayQuests.HasClaim(account),
                    CheckinNewbie = NewbieCheckIn.HasClaim(account),
                    PiggyBank = PiggyBank.IsFull(account),
                    EventCenter =
                        Missions.HasEventClaim(account)
                        || EventCheckIn.HasClaim(account)
                        || EventWheel.HasClaim(account),
                    Advancement = Advancement.HasClaim(account),
                },
            }
        );
}
