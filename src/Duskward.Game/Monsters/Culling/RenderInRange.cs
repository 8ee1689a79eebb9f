using Duskward.Game.Battle;

namespace Duskward.Game.Monsters;

/// <summary>Shows a sprite only while its node's collider is in the view, and removes a node that never gets there.</summary>
public sealed class RenderInRange(SpriteRenderer? sprite) : Component
{
    public const float TimeToBeSeen = 6;

    const float TimeToBeSeenInThrong = 1;

    [Inject]
    readonly InGameManager _manager = null!;

    Collider? _collider;
    float _timeWaited;

    /// <summary>Raised when it leaves the view.</summary>
    public event Action? CallBackDrillEvo;

    public MonsterPref TypeMonster { get; set; }

    /// <summary>Runs when it comes back into view.</summary>
    public Action<MonsterPref>? VisibleAction { get; set; }

    /// <summary>Runs when it leaves the view, and when this component is disabled.</summary>
    public Action<MonsterPref>? DisableAction { get; set; }

    /// <summary>It is never removed for being unseen.</summary>
    public bool Disable { get; init; }

    /// <summary>It has not crossed the edge of the view since it was placed.</summary>
    public bool IsFirstTime { get; private set; } = true;

    public bool MayBeRemoved => !Disable && _manager.DataMonster.MapType != TypeMap.Area;

    public void Render(bool isVisible)
    {
        if (_collider is not { IsLive: true })
            return;
        sprite?.Enabled = isVisible;
        if (IsFirstTime)
            IsFirstTime = false;
        else
            (isVisible ? VisibleAction : DisableAction)?.Invoke(TypeMonster);
    }

    protected override void OnCreate()
    {
        _collider = Node.Get<Collider>();
        _collider?.TriggerEnter += Entered;
        _collider?.TriggerExit += Left;
    }

    protected override void OnDeactivate()
    {
        DisableAction?.Invoke(TypeMonster);
        IsFirstTime = true;
        _timeWaited = 0;
    }

    protected override void OnFrame()
    {
        if (!IsFirstTime || !MayBeRemoved)
            return;
        _timeWaited += Time.Delta;
        if (_timeWaited > (_manager.mob >= MonsterBehavior.Throng ? TimeToBeSeenInThrong : TimeToBeSeen))
            SetActive(false);
    }

    void Entered(Collider other)
    {
        if (other.Tag == Tag.Visible)
            Render(true);
    }

    void Left(Collider other)
    {
        if (other.Tag != Tag.Visible)
            return;
        CallBackDrillEvo?.Invoke();
        Render(false);
    }
}
