namespace Duskward.Game.Battle;

/// <summary>Reports when its node's collider strikes an edge of the screen.</summary>
public sealed class CheckTriggerScreen : Component
{
    public Action? CallBackOnTriggerScreen { get; set; }

    protected override void OnCreate() =>
        Node.Get<Collider>()!.CollisionEnter += other =>
        {
            if (other.Layer == Layer.ScreenWall)
                CallBackOnTriggerScreen?.Invoke();
        };
}
