/*
 * Turns time since the last claim into gold, experience and random finds, at the hourly rates of
 * the account's chapter. Seconds measures the time, Yield converts it, and Gathered adds the
 * fractions of finds kept in PatrolState, which Claim then renews. A quick patrol instead pays
 * Yield for a fixed span against a daily count and leaves PatrolState alone, so the idle patrol
 * goes on gathering through it.
 */
namespace Duskward.Server.Home;

/// <summary>The idle patrol, which gathers by the hour up to a cap, and the quick patrol.</summary>
static class Patrol
{
    const string QuickKey = "quick_patrol";
    const string QuickVideoKey = "quick_patrol_video";

    /// <summary>The popup's countdown runs this far ahead, and a claim that it offers must not be refused.</summary>
    const int ClaimGraceSeconds = 1;

    public static void Map(Routes routes)
    {
        routes.Get(ApiPaths.API_PATROL_ENDPOINT, Read);
        routes.Post(
            ApiPaths.API_PATROL_ENDPOINT,
            (account, body) =>
                new PatrolClaimResponse
                {
                    reward = body.Text("claim_type") switch
                    {
                        "normal_claim" => Claim(account),
                        "quick_claim_stamina" => QuickForStamina(account),
                        "quick_claim_watch_ads" => QuickForVideo(account),
                        _ => throw new Refusal("Unknown claim type."),
                    },
                }
        );
    }

    public static List<RewardItemData> QuickForVideo(PlayerAccount account)
    {
        // The use is counted before Quick tests the chapter, which relies on a refusal undoing the
        // whole request; otherwise a locked patrol would cost a use.
        account.Today.Use(QuickVideoKey, account.Tables.Economy.Patrol.QuickVideosPerDay);
        return Quick(account);
    }

    public static PlayerPatrolData Summary(PlayerAccount account)
    {
        var (gathered, hourly) = (Gathered(account), Yield(account, Clock.Hour));
        // The units differ: time is in seconds, maxTime in minutes. Finds are cut to whole ones,
        // as a claim would pay them.
        return new()
        {
            time = Seconds(account),
            gold = gathered.Gold,
            exp = gathered.Exp,
            designRandom = (int)gathered.Designs,
            itemRandom = (int)gathered.Items,
            isQuickClaim = account.Chapter >= QuickChapter(account),
            goldPerHour = hourly.Gold,
            expPerHour = hourly.Exp,
            maxTime = account.Tables.Economy.Patrol.MaxMinutes,
        };
    }

    static PatrolDataResponse Read(PlayerAccount account)
    {
        var settings = account.Tables.Economy.Patrol;
        var hourly = Yield(account, Clock.Hour);
        return new()
        {
            patrolInfo = new()
            {
                maxTimeInMin = settings.MaxMinutes,
                totalTimeInSec = Seconds(account),
                reward = Gathered(account).Bundle,
                patrolReward = new() { GL = hourly.Gold, exp = hourly.Exp },
                quickClaimReward = QuickYield(account),
                quickClaimStamina = settings.QuickStamina,
                quickClaim = new()
                {
                    claimTimes = account.Today.Left(QuickKey, QuickPerDay(account)),
                    watchAds = account.Today.Left(QuickVideoKey, settings.QuickVideosPerDay),
                    chapterUnlock = QuickChapter(account),
                    rewardMinutes = settings.QuickMinutes,
                },
            },
        };
    }

    static List<RewardItemData> Claim(PlayerAccount account)
    {
        // With a minimum of 10 minutes, 599 seconds are enough and 598 are not.
        Require(
            Seconds(account) + ClaimGraceSeconds >= account.Tables.Economy.Patrol.MinMinutes * Clock.Minute,
            "The patrol has only just left."
        );
        // The haul must be worked out before the state is replaced, since it depends on the old
        // Since and the old fractions. Only the part of a find below one is carried over; time
        // beyond the cap is lost, because Since moves to now.
        var haul = Gathered(account);
        account.State.Patrol = new()
        {
            Since = account.Now,
            Designs = haul.Designs % 1,
            Items = haul.Items % 1,
        };
        account.Record(Deeds.Patrol);
        return account.Grant(haul.Bundle);
    }

    static List<RewardItemData> QuickForStamina(PlayerAccount account)
    {
        account.Today.Use(QuickKey, QuickPerDay(account));
        account.ChangeStamina(-account.Tables.Economy.Patrol.QuickStamina);
        return Quick(account);
    }

    static List<RewardItemData> Quick(PlayerAccount account)
    {
        // Both kinds of quick patrol meet this test, after their own cost has been taken.
        Require(account.Chapter >= QuickChapter(account), "The quick patrol is still locked.");
        account.Record(Deeds.Patrol);
        return account.Grant(QuickYield(account));
    }

    /// <summary>
    /// The features table must hold a QuickPatrol rule, as First throws without one.
    /// </summary>
    static int QuickChapter(PlayerAccount account) =>
        account.Tables.Features.First(rule => rule.type == FeatureType.QuickPatrol).chapter;

    /// <summary>
    /// A monthly card can raise the daily number; a fractional benefit is cut to a whole one.
    /// </summary>
    static int QuickPerDay(PlayerAccount account) =>
        account.Tables.Economy.Patrol.QuickPerDay + (int)MonthlyCards.Benefit(account, MonthlyCards.QuickPatrols);

    /// <summary>
    /// Unlike in Claim, the fractions of finds are dropped here: a yield of 1.8 designs pays 1, and
    /// the 0.8 is not kept.
    /// </summary>
    static Bundle QuickYield(PlayerAccount account) =>
        Yield(account, account.Tables.Economy.Patrol.QuickMinutes * Clock.Minute).Bundle;

    /// <summary>
    /// Stops at the cap, and gives 0 rather than a negative time if Since lies ahead of now.
    /// </summary>
    static int Seconds(PlayerAccount account) =>
        (int)
            Math.Clamp(
                account.Now - account.State.Patrol.Since,
                0,
                account.Tables.Economy.Patrol.MaxMinutes * Clock.Minute
            );

    /// <summary>
    /// With 0.4 designs an hour, 3 hours and 0.3 left over, this gives 1.5: the bundle pays 1 and
    /// Claim keeps 0.5.
    /// </summary>
    static Haul Gathered(PlayerAccount account)
    {
        var (haul, leftOver) = (Yield(account, Seconds(account)), account.State.Patrol);
        return haul with { Designs = haul.Designs + leftOver.Designs, Items = haul.Items + leftOver.Items };
    }

    static Haul Yield(PlayerAccount account, int seconds)
    {
        // The whole span is paid at the present chapter's rates, even if part of it passed in an
        // earlier chapter.
        var rates = account.Tables.PatrolSettings.Of(account.Chapter);
        // The cast keeps part hours; in whole numbers 90 minutes would count as 1 hour instead of
        // 1.5.
        var hours = (double)seconds / Clock.Hour;
        // Card benefits are shares added to 1, for gold and experience only: 100 gold an hour for
        // 1.5 hours with a benefit of 0.2 gives 180. Those two are rounded at once, while finds
        // stay fractional so that a remainder can be carried.
        return new(
            (int)Math.Round(rates.goldPerHour * hours * (1 + MonthlyCards.Benefit(account, MonthlyCards.PatrolGold))),
            (int)Math.Round(rates.expPerHour * hours * (1 + MonthlyCards.Benefit(account, MonthlyCards.PatrolExp))),
            rates.designRandomPerHour * hours,
            rates.itemRandomPerHour * hours
        );
    }

    sealed record Haul(int Gold, int Exp, double Designs, double Items)
    {
        /// <summary>
        /// The casts cut towards zero, which matches the remainder that Claim stores; rounding up
        /// here would pay a part of a find twice.
        /// </summary>
        public Bundle Bundle =>
            new()
            {
                [ItemIds.Gold] = Gold,
                [ItemIds.Exp] = Exp,
                [ItemIds.RandomDesign] = (int)Designs,
                [ItemIds.RandomItem] = (int)Items,
            };
    }
}
