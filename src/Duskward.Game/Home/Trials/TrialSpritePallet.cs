/*
 * Finds the pictures of the trial screens in two steps: a fixed table turns a type into a sprite
 * name, and the asset manager turns the name into a sprite. Callers that already have a name skip
 * the table.
 */
using SpriteType = Duskward.Game.Home.TrialSprite.SpriteType;

namespace Duskward.Game.Home;

/// <summary>The pictures of the trial screens, by what they stand for.</summary>
public sealed class TrialSpritePallet(IAssetManager assetManager)
{
    /// <summary>
    /// A SpriteType without an entry here makes the lookup throw, so a new value needs its line.
    /// </summary>
    readonly TrialSprite[] _lsSpriteType =
    [
        new(SpriteType.trialDNAReward, "dna"),
        new(SpriteType.trialGemReward, "gm"),
        new(SpriteType.trialAdditionBossEffect, "trial_boss"),
        new(SpriteType.trialBoostSpeedEffect, "trial_speed"),
        new(SpriteType.trialDecreaseDropRateEffect, "trial_drop"),
        new(SpriteType.trialBoostStrengthEffect, "trial_strength"),
        new(SpriteType.trialDarknessEffect, "trial_darkness"),
        new(SpriteType.trialTitleNormal, "trial_title_normal"),
        new(SpriteType.trialTitleLock, "trial_title_lock"),
        new(SpriteType.easyMode, "trial_mode_easy"),
        new(SpriteType.normalMode, "trial_mode_normal"),
        new(SpriteType.hardMode, "trial_mode_hard"),
    ];

    public string GetSpriteNameBySpriteType(SpriteType type) =>
        Array.Find(_lsSpriteType, entry => entry.type == type)?.name
        ?? throw new ArgumentException($"The Sprite Type {type} not exist in the list");

    /// <summary>
    /// An unlisted type or an exception while loading comes out as an ArgumentException with the
    /// cause inside. A null from the asset manager is passed on as null.
    /// </summary>
    public Sprite? GetSpriteBySpriteType(SpriteType type)
    {
        try
        {
            return GetSpriteByName(GetSpriteNameBySpriteType(type));
        }
        catch (Exception error)
        {
            throw new ArgumentException($"The Sprite Type {type} sprite in atlas not exist!", error);
        }
    }

    public Sprite? GetSpriteByName(string name) => assetManager.LoadSprite(name);
}
