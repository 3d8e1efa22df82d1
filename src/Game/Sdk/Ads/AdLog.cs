/*
 * Routes status messages by ad source to one of two labels, through static calls that do nothing
 * while no live instance is recorded in Shown. ActivateAdList must first tie a source to a label;
 * ShowMedText then finds the label by that source and drops the text of an unknown one. OnEnabled
 * hides all three labels and records the instance.
 */
namespace Ronno.Game;

/// <summary>An on-screen status line for each of two ad networks. It removes itself on waking, so players never see it.</summary>
public sealed class AdLog : Component
{
    private readonly Dictionary<string, Label> adsInstacesDict = [];

    public required Label mediation1 { get; init; }
    public required Label mediation2 { get; init; }
    public required Label statusText { get; init; }

    private static AdLog? Shown { get => field.IfAlive(); set; }

    public static void ActivateAdList(string source, int adListIndex)
    {
        if (Shown is { } log && adListIndex is 0 or 1)
        {
            var line = adListIndex == 0 ? log.mediation1 : log.mediation2;
            line.Object.Active = true;
            // TryAdd keeps a source on the first line it was given, even if it is registered again
            // with the other index.
            log.adsInstacesDict.TryAdd(source, line);
        }
    }

    public static void ShowMedText(string source, string message) =>
        Shown?.adsInstacesDict.GetValueOrDefault(source)?.Text = message;

    public static void DisplayToast(string msg)
    {
        Shown?.statusText.Text = msg;
        Shown?.statusText.Object.Active = true;
    }

    protected override void Wake()
    {
        Enabled = false;
        Object.Destroy();
    }

    protected override void OnEnabled()
    {
        mediation1.Object.Active = mediation2.Object.Active = statusText.Object.Active = false;
        Shown = this;
    }
}
