// PENDING
namespace Duskward.Game.Home;

public sealed partial class ProfileController : Component
{
    public void SetData() { }

    public void ShowProfile(bool isShow, bool isShowBg) { }

    public Node ImageGoldObj => Node;
    public Node ImageGemObj => Node;
    public Node ImageExpObj => Node;
    public Node ImageEnergyObj => Node;
    public Node ImageDnaObj => Node;

    public void ShowProfileItem(bool showExp, bool showGold, bool showGem, bool showEnergy, bool showDna) { }
}
