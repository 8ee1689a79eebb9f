// PENDING
namespace Duskward.Game.Shop;

public sealed class IAPManager
{
    public Task Initialize() => Task.CompletedTask;
}
