/*
 * Pays a reward per player level on three tracks, one open to everyone and two that open once
 * their product is in the lifetime ledger. Sell enters the product there and Claim enters the
 * track and level, so that ledger holds both purchases and claims. Read shows every row in this
 * light, and HasClaim searches the same view.
 */
namespace Duskward.Server.Home;

/// <summary>Rewards for player levels, on one free track and two that the store sells.</summary>
static class Advancement
{
    const string Free = "ad_free";
    const string FirstPack = "ad_pack_1";
    const string SecondPack = "ad_pack_2";

    static readonly Dictionary<string, string> ProductOfTrack = new()
    {
        [FirstPack] = "iap_ad_1",
        [SecondPack] = "iap_ad_2",
    };

    public static void Map(Routes routes)
    {
        routes.Get(ApiPaths.API_ADVANCEMENT_ENDPOINT, Read);
        routes.Post(ApiPaths.API_CLAIM_ADVANCEMENT_ENDPOINT, Claim);
    }

    /// <summary>
    /// A claimed reward keeps can_claim true, so is_claim has to be tested as well.
    /// </summary>
    public static bool HasClaim(PlayerAccount account) =>
        Read(account)
            .advancement.SelectMany(row => new[] { row.reward.ad_free, row.reward.ad_pack_1, row.reward.ad_pack_2 })
            .Any(pack => pack is { can_claim: true, is_claim: false, unlock: true });

    /// <summary>
    /// Null means that the product belongs to no track. For a track's product the bundle is empty,
    /// because the purchase only opens the track; its rewards are still claimed level by level.
    /// </summary>
    public static Bundle? Sell(PlayerAccount account, string productId)
    {
        if (!ProductOfTrack.ContainsValue(productId))
            return null;
        account.Lifetime.Use(productId, limit: 1);
        return [];
    }

    /// <summary>
    /// A track without a product counts as open. So does an unknown name, which TrackLevel.Claim
    /// then refuses by its own lookup.
    /// </summary>
    static bool IsOpen(PlayerAccount account, string track) =>
        !ProductOfTrack.TryGetValue(track, out var product) || account.Lifetime.Has(product);

    static AdvancementResponse Read(PlayerAccount account)
    {
        return new()
        {
            advancement = account.Tables.Advancement.ConvertAll(row => new AdvancementPackData
            {
                level = row.Level,
                reward = new()
                {
                    ad_free = Show(row, Free),
                    ad_pack_1 = Show(row, FirstPack),
                    ad_pack_2 = Show(row, SecondPack),
                },
            }),
        };

        AdvancementPack Show(TrackLevel row, string track) =>
            row.Show<AdvancementPack>(track, account.Lifetime, account.State.Level, IsOpen(account, track));
    }

    static AdvancementClaimResponse Claim(PlayerAccount account, Fields body)
    {
        var track = body.Text("type");
        var row = Known(account.Tables.Advancement.Find(row => row.Level == body.Number("level")), "level");
        return new()
        {
            reward = account.Grant(row.Claim(track, account.Lifetime, account.State.Level, IsOpen(account, track))),
        };
    }
}
