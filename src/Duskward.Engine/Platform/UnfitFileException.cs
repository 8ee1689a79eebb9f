namespace Duskward.Shared;

public sealed partial class UnfitFileException;
