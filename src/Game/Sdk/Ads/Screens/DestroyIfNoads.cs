/*
 * Hides its object at once if ads are already removed when it is enabled, else on the purchase
 * event while it stays enabled.
 */
namespace Ronno.Game;

/// <summary>Keeps its object hidden once ads are removed.</summary>
public sealed class DestroyIfNoads : Component
{
    public void DestroyInstance() => Object.Active = false;

    protected override void OnEnabled()
    {
        if (SDKPlayerPrefs.AdsRemoved)
        {
            DestroyInstance();
        }
        else
        {
            this.ListenWhileEnabled(EventID.BuyNoads, DestroyInstance);
        }
    }
}
