namespace Duskward.Tools.Gallery;

/// <summary>What the gallery was asked for.</summary>
public sealed record GalleryOptions(string Folder, string? Language, string Only, float Scale, bool Sheet);
