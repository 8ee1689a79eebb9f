using Duskward.Game.UI;

namespace Duskward.Game.Battle;

/// <summary>A number that pops up where damage is dealt or healed, rises and fades.</summary>
public sealed class DamagePopup() : DisableAfterSeconds(Lifetime)
{
    const float Lifetime = .65f;
    const float PopTime = .12f;
    const float FadeTime = .2f;
    const float RiseSpeed = 1.1f;
    const float Scale = 1.2f;
    const int THOUSAND_DMG = 1000;
    const int MILION_DMG = 1000000;

    static readonly TextStyle Normal = Theme.Outlined(36);
    static readonly TextStyle Healing = Normal with { Color = Theme.Good };
    static readonly TextStyle Big = Theme.Outlined(50) with
    {
        Color = Color.Hex(0xFFF08A),
        BottomColor = Color.Hex(0xFFB52E),
    };
    static readonly TextStyle VeryBig = Big with { Color = Color.Hex(0xFFB35C), BottomColor = Color.Hex(0xFF4A3C) };

    [Inject]
    readonly InGameManager _manager = null!;

    readonly TextRenderer _text = new(Normal) { SortingLayer = SortLayer.Numbers, SortingOrder = 1 };
    readonly SpriteRenderer _critPopup = new("fx_spark") { Size = new(1.5f), SortingLayer = SortLayer.Numbers };
    bool _isSetup;

    public static Node Build()
    {
        var popup = new DamagePopup();
        return new Node(nameof(DamagePopup)).Having(popup).Having(popup._critPopup).Having(popup._text);
    }

    /// <summary>The short form of a large amount; null for one that is shown as it is.</summary>
    public static string? Abbreviate(int amount) =>
        amount >= 10 * MILION_DMG ? $"{amount / MILION_DMG}M"
        : amount >= 10 * THOUSAND_DMG ? $"{amount / THOUSAND_DMG}K"
        : null;

    /// <param name="baseDmg">The hero's attack: the further a hit exceeds it, the bolder its number.</param>
    public void Setup(int damageAmount, int baseDmg, bool isCrit)
    {
        _critPopup.Enabled = isCrit;
        _text.Style =
            damageAmount < 0 ? Healing
            : damageAmount < 3 * baseDmg ? Normal
            : damageAmount < 6 * baseDmg ? Big
            : VeryBig;
        _text.Number = Math.Abs(damageAmount);
        _text.Text = Abbreviate(Math.Abs(damageAmount));
        _isSetup = true;
        Node.Position += new Vector2(0, .5f);
        Animate();
    }

    protected override void OnFrame()
    {
        Node.Position += Vector2.UnitY * RiseSpeed * Time.Delta;
        Animate();
        base.OnFrame();
    }

    protected override void OnDeactivate()
    {
        if (_isSetup)
            _manager.DecreaseNumberDmg();
        _isSetup = false;
    }

    void Animate()
    {
        Node.SetScale(Scale * Mathf.Lerp(1.5f, 1, Age / PopTime));
        var alpha = Mathf.Clamp01((Lifetime - Age) / FadeTime);
        _text.Color = Color.White.WithAlpha(alpha);
        _critPopup.Color = Theme.Bad.WithAlpha(alpha);
    }
}
