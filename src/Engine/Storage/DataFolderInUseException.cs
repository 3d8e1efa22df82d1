namespace Ronno.Engine;

/// <summary>Another copy of the game holds the data folder; two writers would undo each other's progress.</summary>
public sealed class DataFolderInUseException(string folder)
    : Exception($"The game is already running with the data in {folder}.");
