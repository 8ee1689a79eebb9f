namespace Morvane.Common;

/// <summary>The settings of a tool that swaps the sprites of templates and animations.</summary>
public sealed record ReplaceSprite
{
    public const string BaseLayer = "Base Layer";

    public List<Node> Templates { get; init; } = [];
    public List<Node> NewTemplates { get; init; } = [];
    public List<Sprite> DefaultSprites { get; init; } = [];
    public string AnimEndEventName { get; init; } = "DisableObject";
}
