namespace Ronno.Game;

/// <summary>The two ways in which a panel says that a video gave no reward.</summary>
internal static class VideoNotice
{
    private const float BriefSeconds = 1;

    public static void FlashNoVideo(this Label notice) => notice.Flash(RewardedVideo.NotAvailable, BriefSeconds);

    /// <summary>Stays up until the panel takes it down.</summary>
    public static void KeepNoVideo(this Label notice)
    {
        notice.Object.KillTweens();
        notice.Object.Get<Veil>()?.Alpha = 1;
        notice.Text = RewardedVideo.NotAvailable;
        notice.Object.Active = true;
    }
}
