namespace Ronno.Game;

/// <summary>Trades a video for a reward. Every request that is taken ends in exactly one of its callbacks.</summary>
public static class RewardedVideo
{
    /// <summary>What the player is told when a video gave no reward.</summary>
    public const string NotAvailable = "Video is not available";

    /// <summary>A request awaits its outcome. Further ones are ignored, so a double click cannot be paid twice.</summary>
    public static bool IsPending { get; private set; }

    /// <param name="onReward">The video was watched to its end.</param>
    /// <param name="onNoReward">It was closed early, or there was none.</param>
    /// <param name="onNotShown">If given, it is called instead of <paramref name="onNoReward"/> when there was no video.</param>
    public static void Ask(RewardedPositionType position, Action onReward, Action onNoReward, Action? onNotShown = null)
    {
        if (IsPending)
        {
            return;
        }
        IsPending = true;
        bool settled = false;
        AdsController.Instance.ShowReward2(
            _ => Settle(onNotShown ?? onNoReward), rewarded => Settle(rewarded ? onReward : onNoReward), position.ToString());

        void Settle(Action outcome)
        {
            if (!settled)
            {
                (settled, IsPending) = (true, false);
                outcome();
            }
        }
    }
}
