/*
 * Holds the names that the code gives the scene loader and compares with the running scene's.
 */
namespace Ronno.Game;

/// <summary>The scenes of the game.</summary>
public static class SceneNames
{
    public const string Launch = "Launch";
    public const string Title = "mainMenu";
    public const string Map = "mapMenu";
    public const string Level = "MainPlay";
    public const string Christmas = "NoelEvent";
}
