using Duskward.Game.UI;

namespace Duskward.Game.Home;

/// <summary>A feature's button on the home view, with its notice dot.</summary>
public sealed class MenuButton(MyButton button, Node dot) : Component
{
    public MyButton Btn => button;

    public void ShowNotification(bool isShow) => dot.SetActive(isShow);
}
