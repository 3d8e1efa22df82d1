namespace Ronno.Game;

/// <summary>The player's consent to the privacy policy.</summary>
public static class PlayerPrefMangager
{
    public static bool HasAcceptPolicy
    {
        get => Prefs.GetBool("has_accept_policy");
        set => Prefs.SetBool("has_accept_policy", value);
    }
}
