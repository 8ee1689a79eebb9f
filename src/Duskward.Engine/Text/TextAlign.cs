namespace Duskward.Engine.Text;

/// <summary>Where lines lie across their box.</summary>
public enum TextAlign
{
    Left,
    Center,
    Right,
}
