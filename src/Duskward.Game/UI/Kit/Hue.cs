namespace Duskward.Game.UI;

/// <summary>One of the theme's two-tone colours, and the kit's sprites that come in it.</summary>
public readonly record struct Hue(string Name)
{
    /// <summary>A chunky face with a lip.</summary>
    public string Button => $"kit_button_{Name}";

    /// <summary>A flat rounded plate, for headers, tags and tabs.</summary>
    public string Plate => $"kit_plate_{Name}";

    public string Bar => $"kit_bar_{Name}";
}
