using Ronno.Content;
using Ronno.Desktop;

namespace Ronno.Game.Tests;

/// <summary>The game as shipped, in its window, telling a test where the player is whenever the screen shows a change.</summary>
internal static class ShippedGame
{
    public const string Mode = "shipped";

    public static int Run(string[] arguments) => DesktopApp.Run(arguments, () =>
    {
        string said = "";
        Stage.PictureShown += () =>
        {
            if (Where() is var now && now != said)
            {
                Console.WriteLine(said = now);
            }
        };
        Stage.Open(GameContent.FirstScene);
    });

    /// <summary>The scene, and the panels that are up in it, back to front.</summary>
    public static string Where() => Stage.SceneName + ": "
        + string.Join(", ", Stage.FindAll<Modal>().Select(modal => modal.Object.Name));
}
