/*
 * Stacks the hero's pictures in one square box and hands out the nodes that the other half works
 * on. OnFrame moves body, head and lantern for the breathing, and SetSkin changes the weapon's
 * sprite, while shadow and feet stay still. Offsets are multiples of Unit, so they scale with
 * Size.
 */
using Duskward.Game.UI;

namespace Duskward.Game.Equipment;

public sealed partial class HeroPortrait : ITemplate
{
    public Node Build(Kit ui) =>
        ui.Box(
            Size,
            Size,
            ui.Icon("hero_shadow", Size),
            ui.Icon("hero_foot", Size).CenteredOn(Anchor.Center, -.1f * Unit),
            ui.Icon("hero_foot", Size).CenteredOn(Anchor.Center, .1f * Unit),
            ui.Icon("hero_body", Size).As(out _body),
            ui.Icon("hero_head", Size).As(out _head),
            ui.Box(
                    0,
                    0,
                    ui.Glow(300).CenteredOn(Anchor.Center, 0, -.19f * Unit),
                    ui.Icon("hero_lantern", Size).CenteredOn(Anchor.Center, -.4f * Unit, .08f * Unit)
                )
                .CenteredOn(Anchor.Center, .4f * Unit, -.08f * Unit)
                .As(out _lantern),
            ui.Box(0, 0, ui.Picture(out _weapon).Sized(.72f * Unit, .48f * Unit).CenteredOn(Anchor.Center, .21f * Unit))
                .CenteredOn(Anchor.Center, -.2f * Unit, -.25f * Unit)
                .Turned(130)
        );
}
