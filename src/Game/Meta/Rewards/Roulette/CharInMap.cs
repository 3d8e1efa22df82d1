namespace Ronno.Game;

/// <summary>The fortune teller beside the road, who offers one go at the roulette for a video. She can be walked past.</summary>
public sealed class CharInMap : Component
{
    private const float SparkleDistance = 1;

    /// <summary>The one whose offer was taken last.</summary>
    public static CharInMap? instance { get => field.IfAlive(); private set; }

    public required SceneObject boxText { get; init; }
    public required Label txtNotVideo { get; init; }
    public required SceneObject particle { get; init; }

    public void ClickButtonWatchAds()
    {
        if (!Play.Hero.IsDead && !Play.Controller.IsWon)
        {
            RewardedVideo.Ask(RewardedPositionType.SpinRewardInMap, OpenRoulette, txtNotVideo.FlashNoVideo);
        }
    }

    protected override void FirstFrame() => instance = this;

    protected override void Frame() => particle.Active |= boxText.Active && Play.DistanceToHero(Object) < SparkleDistance;

    private void OpenRoulette()
    {
        instance = this;
        particle.Active = false;
        UIMainMenuController.instance?.panelRewardInMap?.Active = true;
    }
}
