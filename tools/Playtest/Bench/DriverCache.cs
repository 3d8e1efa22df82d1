using System.Runtime.InteropServices;

namespace Ronno.Playtest;

/// <summary>
/// The graphics driver's cache of prepared shaders, which it keeps on disk between runs. A new player has nothing in it,
/// so the bench turns it off, for its own process and the launches that it times, before any window opens.
/// </summary>
internal static class DriverCache
{
    public const string Variable = "MESA_SHADER_CACHE_DISABLE";

    public const string Off = "true";

    public static string TurnOff()
    {
        // The driver reads the process's own environment, which .NET does not change.
        Environment.SetEnvironmentVariable(Variable, Off);
        if (SetEnvironment(Variable, Off, 1) != 0)
        {
            throw new PlayException("the graphics driver's shader cache could not be turned off");
        }
        return $"The graphics driver's shader cache is off ({Variable}={Off}), as on a first launch.";
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetEnvironment(string name, string value, int overwrite);
}
