using Duskward.Game.App;

namespace Duskward.Game.Battle;

/// <summary>A design fragment; the result decides for which kind of equipment.</summary>
public sealed class Frag : Trophy
{
    protected override void OnActivate()
    {
        base.OnActivate();
        Sound.PlaySound(AudioList.evolve_success);
    }

    protected override void PickupAction()
    {
        Manager.NumberFragDesign++;
        SetActive(false);
    }
}
