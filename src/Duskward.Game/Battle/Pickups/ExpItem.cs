using Duskward.Game.App;

namespace Duskward.Game.Battle;

/// <summary>An experience gem.</summary>
public sealed class ExpItem(float expEarn, SpriteRenderer picture) : Pickup
{
    const float SpeedMin = 90;
    const float SpeedMax = 100;

    /// <summary>How fast a magnet pulls it, in units a second.</summary>
    public float Speed { get; private set; }

    /// <summary>A magnet has moved it.</summary>
    public bool IsPulled { get; set; }

    /// <summary>False while switched off for distance. Its node stays active, so the pool cannot hand it out again.</summary>
    public bool IsShown
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (value)
                Manager.IncreaseExp();
            else
                Manager.DecreaseExp();
            picture.Enabled = value;
        }
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        Speed = Random.Range(SpeedMin, SpeedMax);
        IsPulled = false;
        IsShown = true;
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        IsShown = false;
    }

    protected override void PickupAction()
    {
        Sound.PlaySound(AudioList.get_exp_in_game);
        Manager.EarnEXP(expEarn);
        SetActive(false);
    }
}
