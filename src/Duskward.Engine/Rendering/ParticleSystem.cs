using Duskward.Engine.Drawing;

namespace Duskward.Engine.Rendering;

/// <summary>
/// A burst or a stream of sprites that fly out from the node, in the world or on the canvas; lengths are in the node's
/// units. Each particle is worked out from its age when it is drawn, so effects take no time in a tick and never
/// disturb the game's random numbers.
/// </summary>
public sealed class ParticleSystem([SpriteName] string spriteName) : Renderer
{
    Sprite? _sprite;
    double _startedAt = double.NaN;
    double _stoppedAt;
    uint _seed;

    /// <summary>The particles of a burst, or those alive at once in a stream.</summary>
    public int Count { get; init; } = 8;

    /// <summary>Emits evenly until stopped, instead of once.</summary>
    public bool Loops { get; init; }

    public bool PlaysOnActivate { get; init; } = true;

    /// <summary>Runs in real time, and so also while the game is paused.</summary>
    public bool Unscaled { get; init; }

    public float Lifetime { get; init; } = .5f;

    /// <summary>How far the fastest particles fly; they slow down on the way.</summary>
    public float Distance { get; init; } = 1;

    /// <summary>The middle of the fan, in degrees.</summary>
    public float Direction { get; init; } = 90;

    /// <summary>The width of the fan, in degrees.</summary>
    public float Spread { get; init; } = 360;

    /// <summary>Particles start anywhere in a rectangle of this size.</summary>
    public Vector2 Area { get; init; }

    public Vector2 Gravity { get; init; }

    public float StartSize { get; init; } = .3f;
    public float EndSize { get; init; }

    /// <summary>The colour at the end of a life, if it is not just transparent.</summary>
    public Color? EndColor { get; init; }

    /// <summary>The fastest turning, in degrees a second.</summary>
    public float Spin { get; init; }

    public bool IsPlaying => IsLive && Now - (Loops ? _stoppedAt : _startedAt) < Lifetime && !double.IsNaN(_startedAt);

    double Now => Unscaled ? Time.RealTime : Time.Now;

    public void Play()
    {
        (_startedAt, _stoppedAt) = (Now, double.PositiveInfinity);
        _seed = (uint)(Time.Tick * 7919 + Node.Id * 104729L);
    }

    /// <summary>Emits no more; the particles in the air live out their time.</summary>
    public void Stop() => _stoppedAt = Math.Min(_stoppedAt, Now);

    internal override bool IsIn(in Rect view) =>
        IsPlaying
        && Reaches(view, Distance + Area.Length() + StartSize + EndSize + Gravity.Length() * Lifetime * Lifetime);

    internal override void Draw(DrawList list, in Matrix3x2 toCanvas) => Draw(list, Node.WorldMatrix * toCanvas, 1);

    protected override void OnActivate()
    {
        base.OnActivate();
        _startedAt = double.NaN;
        if (PlaysOnActivate)
            Play();
    }

    internal void Draw(DrawList list, in Matrix3x2 matrix, float alpha)
    {
        _sprite ??= FindSprite(spriteName) ?? Sprite.White;
        for (var i = 0; i < Count; i++)
        {
            var lives = (Now - _startedAt) / Lifetime - (Loops ? (double)i / Count : 0);
            var life = (float)(lives % 1);
            if (lives < 0 || (Loops ? Now - life * Lifetime > _stoppedAt : lives >= 1))
                continue;

            var noise = _seed + (uint)i * 0x9E3779B9 + (uint)lives * 0x85EBCA6B;
            var age = life * Lifetime;
            var start = new Vector2(Next(ref noise) - .5f, Next(ref noise) - .5f) * Area;
            var flight =
                Mathf.Direction(Direction + (Next(ref noise) - .5f) * Spread) * Mathf.Lerp(.4f, 1, Next(ref noise));
            var position = start + flight * Distance * life * (2 - life) + Gravity * (age * age / 2);
            var size = Mathf.Lerp(StartSize, EndSize, life) * Mathf.Lerp(.7f, 1, Next(ref noise));
            var turn = (Next(ref noise) * 2 - 1) * Spin * (age + 1) * Mathf.DegToRad;
            var color = Color.Lerp(Color, EndColor ?? Color.WithAlpha(0), life * life);
            var place =
                Matrix3x2.CreateScale(size / _sprite.Size.X)
                * Matrix3x2.CreateRotation(turn)
                * Matrix3x2.CreateTranslation(position);
            list.Sprite(_sprite, _sprite.Bounds, place * matrix, color.WithAlpha(color.A * alpha), mode: Mode);
        }
    }

    /// <summary>A well-mixed value from 0 to 1.</summary>
    static float Next(ref uint state)
    {
        state = state * 747796405 + 2891336453;
        var mixed = (state >> (int)((state >> 28) + 4) ^ state) * 277803737;
        return (mixed >> 22 ^ mixed) / (float)uint.MaxValue;
    }
}
