using Duskward.Game.App;
using Duskward.Game.UI;

namespace Duskward.Game.Home;

/// <summary>Darkens all but one control, with a hand that taps at it and a word from the keeper.</summary>
public sealed partial class TutorialSpotlight : Component
{
    const float Margin = 22;
    const float HintDistance = 190;
    const float HandReach = 150;
    const float TapsPerSecond = 1.4f;

    static readonly Color Shade = Color.Hex(0x120C24, .66f);

    [Inject]
    readonly ILocalizer _localizer = null!;

    [Inject]
    readonly SoundManager _sounds = null!;

    Button _btnTarget = null!;
    Node _hand = null!,
        _hint = null!;
    Image _rim = null!;
    Label _txtHint = null!;
    Func<Node?> _target = () => null;
    Func<Node?> _button = () => null;
    TaskCompletionSource? _pressed;

    /// <param name="target">Asked every frame, since a list may move its cells or swap them.</param>
    public Task PointAt(Func<Node?> target, Func<Node?> button, string hintKey)
    {
        (_target, _button, _pressed) = (target, button, new());
        _txtHint.Text = _localizer.GetLocalize(hintKey);
        SetActive(true);
        Follow();
        _hint.SetScale(.8f);
        _hint.ScaleTo(1, .25f).SetEase(Ease.OutBack).Unscaled();
        return _pressed.Task;
    }

    protected override void OnCreate() =>
        _btnTarget.OnClick(() =>
        {
            _sounds.PlaySound(AudioList.button_click);
            SetActive(false);
            _pressed?.TrySetResult();
        });

    protected override void OnLateFrame() => Follow();

    /// <summary>One of four sheets, set like a pinwheel's sails, that cover everything around the hole.</summary>
    static Node Curtain(Kit ui, Vector2 holeCorner, Vector2 ownCorner)
    {
        var sheet = ui.Solid(Shade).At(holeCorner).Sized(2 * World.ScreenSize.Y, 2 * World.ScreenSize.Y);
        sheet.Pivot = ownCorner;
        return sheet;
    }

    void Follow()
    {
        var hole = _btnTarget.Node;
        if (_target() is { ActiveInHierarchy: true } target)
            (hole.Size, hole.Position) = (target.WorldRect.Size + new Vector2(2 * Margin), target.WorldRect.Center);

        var lit = hole.WorldRect;
        var beat = (float)Math.Abs(Math.Sin(Time.RealTime * TapsPerSecond * Math.PI));
        _rim.Alpha = 1 - beat / 2;

        // The hand comes from below, unless the foot of the screen leaves it no room.
        var aim = _button()?.WorldRect ?? lit;
        var fromAbove = aim.Bottom < HandReach;
        var side = fromAbove ? 1 : -1;
        _hand.LocalRotation = fromAbove ? 180 : 0;
        _hand.Position = aim.Center + new Vector2(0, side * (aim.Height * .28f + 34 * beat));

        var hintY =
            lit.Center.Y < World.ScreenSize.Y * .6f
                ? lit.Top + HintDistance + (fromAbove ? HandReach / 2 : 0)
                : lit.Bottom - HintDistance - HandReach / 2;
        _hint.Position = new Vector2(World.ScreenSize.X / 2, hintY);
    }
}
