namespace Duskward.Shared;

// The game's projects read the data folder through the engine's copy of the reader.
public static partial class DataFile;
