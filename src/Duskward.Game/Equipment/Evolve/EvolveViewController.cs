// PENDING
namespace Duskward.Game.Equipment;

public sealed class EvolveViewController : Component, ITemplate
{
    public bool IsReloadOnEnable { get; set; }

    public void LoadDataScroll() { }

    public void RefreshData() { }

    public void SetLoopingBackground(Node background) { }

    public Node Build(Kit ui) => ui.Layer();
}
