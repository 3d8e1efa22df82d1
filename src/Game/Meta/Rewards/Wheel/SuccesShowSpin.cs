/*
 * Shows the prize that the wheel passes in just after making this panel active, hides the wheel's
 * particles if one is linked, and stays until CloseObject.
 */
namespace Ronno.Game;

/// <summary>The panel that shows the lucky wheel's prize.</summary>
public sealed class SuccesShowSpin : Component
{
    public required Picture imgIcon { get; init; }
    public required Label txtTotal { get; init; }
    public SpinLucky? spin { get; set; }

    public void ShowSucces(Sprite sprite, int total)
    {
        imgIcon.Sprite = sprite;
        txtTotal.Text = $"+ {total}";
        spin?.particleStop.Object.Active = false;
    }

    public void CloseObject() => Object.Active = false;
}
