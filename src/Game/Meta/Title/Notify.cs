namespace Ronno.Game;

/// <summary>The badges on the daily-reward and free-gift buttons. Once gone, a badge stays gone for the scene.</summary>
public sealed class Notify : Component
{
    internal const int LastFreeGift = 5;

    public SceneObject? objNotiDaily;
    public SceneObject? objNotiFreeGift;

    public static Notify? instance { get => field.IfAlive(); private set; }

    private static bool DailyRewardWaits => GameDataController.Instance.GetCheckReciveNow() == 0;

    internal static bool FreeGiftWaits => GameDataController.Instance.GetReciveFreeGiftOut() <= LastFreeGift;

    protected override void FirstFrame()
    {
        instance = this;
        objNotiDaily?.Active = DailyRewardWaits;
        objNotiFreeGift?.Active = FreeGiftWaits;
    }

    protected override void Frame()
    {
        objNotiDaily?.Active &= DailyRewardWaits;
        objNotiFreeGift?.Active &= FreeGiftWaits;
    }
}
