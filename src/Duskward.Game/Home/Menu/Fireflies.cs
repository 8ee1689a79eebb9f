namespace Duskward.Game.Home;

/// <summary>The menu's looping background: lights that drift upwards and twinkle.</summary>
public sealed partial class Fireflies : Component
{
    const int Count = 22;
    const float Sway = 46;

    // Multiples of these spread evenly without showing a pattern, and leave the game's random numbers alone.
    const float SpreadX = .7549f;
    const float SpreadY = .5698f;

    readonly Image[] _lights = new Image[Count];

    protected override void OnFrame()
    {
        for (var i = 0; i < Count; i++)
        {
            var height = (float)((i * SpreadY + Time.RealTime / (40 + i % 5 * 9)) % 1);
            var wave = (float)Math.Sin(Time.RealTime * (.5 + i % 3 * .2) + i);
            _lights[i].Node.AnchoredPosition =
                new Vector2(i * SpreadX % 1, height) * Node.Size + new Vector2(wave * Sway, 0);
            _lights[i].Alpha = MathF.Sin(height * MathF.PI) * (.35f + .65f * wave * wave);
        }
    }
}
