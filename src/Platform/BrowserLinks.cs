using System.ComponentModel;
using System.Diagnostics;

namespace Ronno.Platform;

/// <summary>Opens web addresses and the shipped pages in the system's browser, and never anything else.</summary>
/// <param name="launch">Opens a checked address or file, and says whether that worked.</param>
public sealed class BrowserLinks(Func<string, bool> launch) : ILinks
{
    public static bool LaunchBrowser(string target)
    {
        try
        {
            Process.Start(new ProcessStartInfo(target) { UseShellExecute = true })?.Dispose();
            return true;
        }
        catch (Win32Exception)
        {
            // What the system says here is about the browser it could not find or start, not about the page.
            Log.Warning($"No browser could open {target}");
            return false;
        }
    }

    public bool Open(string address)
    {
        if (ShippedPages.PathOf(address) is { } page)
        {
            return launch(page);
        }

        // The shell would as readily start a program as a browser.
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri)
            && (uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeHttp))
        {
            return launch(uri.AbsoluteUri);
        }
        Log.Warning(address == "" ? $"{Settings.FileName} gives no address for this link" : $"Not a web address: {address}");
        return false;
    }
}
