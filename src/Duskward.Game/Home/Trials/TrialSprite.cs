namespace Duskward.Game.Home;

/// <summary>The picture that stands for one thing on the trial screens.</summary>
public sealed record TrialSprite(TrialSprite.SpriteType type, string name)
{
    public enum SpriteType
    {
        trialDNAReward,
        trialGemReward,
        trialAdditionBossEffect,
        trialBoostSpeedEffect,
        trialDecreaseDropRateEffect,
        trialBoostStrengthEffect,
        trialDarknessEffect,
        trialTitleNormal,
        trialTitleLock,
        easyMode,
        normalMode,
        hardMode,
    }
}
