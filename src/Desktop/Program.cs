/*
 * Runs the desktop game, deferring the first scene's opening until after boot.
 */
namespace Ronno.Desktop;

internal static class Program
{
    private static int Main(string[] arguments) => DesktopApp.Run(arguments, () => Stage.Open(GameContent.FirstScene));
}
