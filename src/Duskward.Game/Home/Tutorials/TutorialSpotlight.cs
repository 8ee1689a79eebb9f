using Duskward.Game.App;
using Duskward.Game.UI;

namespace Duskward.Game.Home;

/// <summary>Darkens all but one control, with a hand that taps at it and a word from the keeper.</summary>
public sealed partial class TutorialSpotlight : Component
{
    const float Margin = 22;
    const float RimWidth = 20;
    const float HandReach = 180;
    const float Bounce = 34;
    const float HintGap = 24;
    const float HintStep = 24;
    const float HintMargin = 16;
    const float TapsPerSecond = 1.4f;

    /// <summary>The keeper's bubble, and the wider form that it takes where the usual one finds no free place.</summary>
    const float SpeechWidth = 680;
    const float WideSpeechWidth = 800;

    /// <summary>A control at least this share of the screen is a panel, whose parts count rather than itself.</summary>
    const float PanelShare = .2f;

    /// <summary>A backdrop this opaque hides what lies beneath it.</summary>
    const float HidingAlpha = .9f;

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
    Node _speech = null!;
    Func<Node?> _target = () => null;
    Func<Node?> _button = () => null;
    TaskCompletionSource? _pressed;
    Rect? _placedFor;

    /// <param name="target">Asked every frame, since a list may move its cells or swap them.</param>
    public Task PointAt(Func<Node?> target, Func<Node?> button, string hintKey)
    {
        (_target, _button, _pressed) = (target, button, new());
        _txtHint.Text = _localizer.GetLocalize(hintKey);
        _placedFor = null;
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

    void Follow()
    {
        var hole = _btnTarget.Node;
        if (_target() is { ActiveInHierarchy: true } target)
        {
            // The rim is drawn around the hole, and stays on the screen with it.
            var wanted = Rect.Around(target.WorldRect.Center, target.WorldRect.Size + new Vector2(2 * Margin));
            var lit = wanted.Intersect(new Rect(Vector2.Zero, World.ScreenSize).Grow(-RimWidth));
            (hole.Size, hole.Position) = (lit.Size, lit.Center);
        }

        var beat = (float)Math.Abs(Math.Sin(Time.RealTime * TapsPerSecond * Math.PI));
        _rim.Alpha = 1 - beat / 2;

        // The hand comes from below, unless the foot of the screen leaves it no room, and touches the control at its
        // edge: a label at the foot of a tile stays readable.
        var aim = _button()?.WorldRect ?? hole.WorldRect;
        var fromAbove = aim.Bottom < HandReach;
        _hand.LocalRotation = fromAbove ? 180 : 0;
        _hand.Position = new Vector2(aim.Center.X, fromAbove ? aim.Top + Bounce * beat : aim.Bottom - Bounce * beat);

        // All that the hand sweeps over as it taps.
        if (hole.WorldRect != _placedFor)
        {
            _placedFor = hole.WorldRect;
            PlaceHint(hole.WorldRect, _hand.Children[0].WorldRect.Grow(Bounce));
        }
    }

    /// <summary>
    /// Sets the keeper's word as near the lit control as it can be while it covers as little as possible of the
    /// screen's texts and buttons, and never the control or the hand.
    /// </summary>
    void PlaceHint(Rect lit, Rect hand)
    {
        List<Rect> seen = [];
        var hasBar = false;
        CollectSeen(World.Canvas, new Rect(Vector2.Zero, World.ScreenSize), seen, ref hasBar);
        // Where the usual bubble must cover something, a wider and so lower one may find a gap that it fits.
        var best = PlaceHint(lit, hand, seen, hasBar, SpeechWidth);
        if (best is not { Covered: 0 })
        {
            // Measuring it sets its width, so the usual one comes back unless the wide one is taken.
            if (
                PlaceHint(lit, hand, seen, hasBar, WideSpeechWidth) is { } wide
                && wide.Covered < (best?.Covered ?? float.MaxValue)
            )
                best = wide;
            else
                _speech.Wide(SpeechWidth);
        }
        _hint.Position = best?.At ?? World.ScreenSize / 2;
    }

    (Vector2 At, float Covered)? PlaceHint(Rect lit, Rect hand, List<Rect> seen, bool hasBar, float speechWidth)
    {
        // Measured as it will stand once it has popped up.
        _speech.Wide(speechWidth);
        Layout.Rebuild(_hint);
        var size = _hint.Size;
        var screen = new Rect(Vector2.Zero, World.ScreenSize);
        // The keeper and the bubble, from the middle of the row, which may be popping up: the row's corners beside the
        // bubble are empty.
        var (middle, scale) = (_hint.WorldRect.Center, _hint.WorldScale);
        List<Rect> parts =
        [
            .. _hint.Children.Select(part =>
                Rect.Around((part.WorldRect.Center - middle) / scale, part.WorldRect.Size / scale)
            ),
        ];

        // It spans most of the width, so it may only lean a little to either side. The bar at the top stays clear
        // while it shows.
        var top = screen.Top - (hasBar ? ProfileController.Height : HintMargin);
        var half = size.X / 2;
        ReadOnlySpan<float> columns = [screen.Center.X, HintMargin + half, screen.Right - HintMargin - half];
        (Vector2 At, float Covered)? best = null;
        for (var distance = HintGap; distance < screen.Height && best is not { Covered: 0 }; distance += HintStep)
        {
            foreach (
                var y in (ReadOnlySpan<float>)[lit.Top + distance + size.Y / 2, lit.Bottom - distance - size.Y / 2]
            )
            {
                foreach (var x in columns)
                {
                    var place = Rect.Around(new Vector2(x, y), size);
                    if (place.Bottom < HintMargin || place.Top > top || place.X < 0 || place.Right > screen.Right)
                        continue;
                    if (place.Overlaps(lit) || place.Overlaps(hand))
                        continue;
                    var covered = parts.Sum(part =>
                        seen.Sum(rect => Area(Rect.Around(part.Center + place.Center, part.Size).Intersect(rect)))
                    );
                    if (best is not { } found || covered < found.Covered)
                        best = (new Vector2(x, y), covered);
                }
            }
        }
        return best;
    }

    /// <summary>
    /// The texts, the items and the controls short of whole panels that show, each cut to what its scrolling view shows
    /// of it, and the cards of a paging row. Other pictures are left out: the art of a screen may be covered, its words,
    /// items, cards and buttons not. What a popup's backdrop hides, the screen beneath it and the bar at the top among
    /// it, is not seen at all.
    /// </summary>
    void CollectSeen(Node node, Rect clip, List<Rect> seen, ref bool hasBar)
    {
        if (!node.ActiveSelf || node == Node)
            return;
        if (node.Get<ClipMask>() is { Enabled: true })
            clip = clip.Intersect(node.WorldRect);
        if (Area(clip) == 0)
            return;
        var rect = node.WorldRect.Intersect(clip);
        var screen = Area(new Rect(Vector2.Zero, World.ScreenSize));
        if (Area(rect) >= screen && node.Get<Graphic>() is { Alpha: >= HidingAlpha })
        {
            seen.Clear();
            hasBar = false;
        }
        hasBar |= node.Get<ProfileController>() is not null;
        if (
            Area(rect) > 0
            && (
                node.Get<Label>() is { Text.Length: > 0 }
                || node.Get<ItemFace>() is not null
                || (Area(rect) < screen * PanelShare && node.Get<Control>() is not null)
            )
        )
            seen.Add(rect);
        // The cards of a row that pages are what their screen is about, pictures and all.
        if (node.Get<Pager>() is { } pager)
            seen.AddRange(pager.Pages.Where(page => page.ActiveSelf).Select(page => page.WorldRect.Intersect(clip)));
        foreach (var child in node.Children)
            CollectSeen(child, clip, seen, ref hasBar);
    }

    static float Area(Rect rect) => rect.Width * rect.Height;
}
