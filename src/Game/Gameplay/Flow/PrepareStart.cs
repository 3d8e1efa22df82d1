namespace Ronno.Game;

/// <summary>The "GET READY!" overlay. It holds the game still until the offer popups are closed, and a second longer.</summary>
public sealed class PrepareStart : Component
{
    private const float HoldSeconds = 1;

    public required Label txtReady { get; init; }

    public required SceneObject panelMission { get; init; }

    /// <summary>Keeps the controls out of reach for as long as the game is held.</summary>
    public required SceneObject blocker { get; init; }

    /// <summary>Starts the animation that takes the overlay away while play begins.</summary>
    public required Func<Tween> anim { get; init; }

    private static bool OfferIsUp => UIMainMenuController.instance is { HoldsGame: true };

    public void PrepareEnded() => Object.Active = false;

    protected override void FirstFrame()
    {
        txtReady.Text = $"GET READY! \nLevel {GameData.level}";
        panelMission.Active = GameData.canShowPopupMission && !GameData.isNoel
            && GameData.dicEnemy?.ContainsKey(GameData.level) == true;
        GameTime.Scale = 0;
        Run(ContinueAction());
    }

    private IEnumerable<Wait> ContinueAction()
    {
        yield return Wait.Until(() => !OfferIsUp);

        // Closing an offer lets time run again.
        GameTime.Scale = 0;
        yield return Wait.RealSeconds(HoldSeconds);
        GameTime.Scale = 1;
        blocker.Active = false;
        anim().Then(PrepareEnded);
    }
}
