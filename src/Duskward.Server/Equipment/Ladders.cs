/*
 * Sells the nodes of two separate ladders in order, boosts for gold and evolves for dna. The
 * account keeps only a count for each ladder, and Climb uses it to find the node that Next returns
 * and Buy charges for.
 */
namespace Duskward.Server.Equipment;

/// <summary>The boost and evolve ladders; a request always buys the next node.</summary>
static class Ladders
{
    public static void Map(Routes routes) => routes.Post(ApiPaths.API_EVOLVE_ENDPOINT, Climb);

    static void Climb(PlayerAccount account, Fields body)
    {
        var (state, ladders) = (account.State, account.Tables.EvolveSettings);
        switch (body.Text("evolve_type"))
        {
            case "boost_skills":
                var boost = Next(ladders.BoostData, state.Boosts++);
                Buy(account, boost.level, ItemIds.Gold, boost.gold);
                break;
            case "evolve_skills":
                var evolve = Next(ladders.EvolveData, state.Evolves++);
                Buy(account, evolve.level, ItemIds.Dna, evolve.dna);
                break;
            default:
                throw new Refusal("Unknown ladder.");
        }
    }

    /// <summary>
    /// The number owned is also the index of the next node: with 2 owned, ladder[2] is the third.
    /// </summary>
    static T Next<T>(List<T> ladder, int owned) =>
        owned < ladder.Count ? ladder[owned] : throw new Refusal("The ladder is complete.");

    static void Buy(PlayerAccount account, int level, string currency, int price)
    {
        // The level is checked before the spending, so a player below it pays nothing.
        Require(account.State.Level >= level, $"That takes level {level}.");
        account.Spend(currency, price);
    }
}
