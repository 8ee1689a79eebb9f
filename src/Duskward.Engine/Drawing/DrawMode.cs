namespace Duskward.Engine.Drawing;

/// <summary>How a sprite's colours reach the picture.</summary>
public enum DrawMode
{
    Normal,

    /// <summary>Adds light to what is below: glows, sparks, beams.</summary>
    Additive,

    /// <summary>Without colour: locked and disabled things.</summary>
    Grey,
}
