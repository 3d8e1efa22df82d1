using System.Globalization;
using System.Runtime.InteropServices;

namespace Ronno.Platform;

/// <summary>This computer. Its identifier is made up once for each install, and says nothing of the hardware.</summary>
/// <param name="repeatable">Count identifiers instead of drawing them, for runs that must repeat exactly.</param>
public sealed class DesktopDevice(bool repeatable) : IDevice
{
    private const string IdentifierKey = "device_identifier";

    private int guidsMade;

    public string UniqueIdentifier
    {
        get
        {
            if (Prefs.GetString(IdentifierKey).Length == 0)
            {
                Prefs.SetString(IdentifierKey, NewGuid().ToString("N"));
            }
            return Prefs.GetString(IdentifierKey);
        }
    }

    public DeviceFacts Facts => new(
        $"Desktop {RuntimeInformation.OSArchitecture}",
        Environment.MachineName,
        RuntimeInformation.OSDescription,
        Environment.ProcessorCount,
        (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20),
        LanguageName(CultureInfo.CurrentUICulture));

    public long UpTimeSeconds => Environment.TickCount64 / 1000;

    public bool RequestAdvertisingId(Action<string> onAnswer) => false;

    public Guid NewGuid() => repeatable ? new Guid(++guidsMade, 0, 0, new byte[8]) : Guid.NewGuid();

    private static string LanguageName(CultureInfo culture) =>
        culture.Name == "" ? "English" : culture.EnglishName.Split(" (")[0];
}
