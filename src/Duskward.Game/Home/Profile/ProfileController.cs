// PENDING
namespace Duskward.Game.Home;

public sealed partial class ProfileController : Component
{
    public void SetData() { }

    public void ShowProfile(bool isShow, bool isShowBg) { }
}
