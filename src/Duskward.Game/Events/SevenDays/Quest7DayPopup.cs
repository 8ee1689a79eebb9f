// PENDING
namespace Duskward.Game.Events;

public sealed class Quest7DayPopup : BasePopup, ITemplate
{
    /// <summary>
    /// Nothing is loaded here, so the caller gets a completed task.
    /// </summary>
    public Task Setup() => Task.CompletedTask;

    public Node Build(Kit ui) => ui.Popup(this, tapOut: true);
}
