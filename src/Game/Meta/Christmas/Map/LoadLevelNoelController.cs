namespace Ronno.Game;

/// <summary>The Christmas map: it lays out the level buttons and Santa's gift, and tells each story once.</summary>
public sealed class LoadLevelNoelController : Component
{
    public const string LevelTemplate = "DailyReward/NoelLevelElement";
    public const string SantaTemplate = "DailyReward/btnClaimGiftNoel";
    public const int LevelsPerPage = 6;
    public const float PageWidth = 900;

    private const float LineSeconds = 3.5f;
    private const float FarewellSeconds = 8;
    private const float GreetingSeconds = 4;

    private readonly List<NoelLevel> levels = [];
    private Tween? typing;

    public required SceneObject contentMap { get; init; }

    /// <summary>Where on the map a level lies. Santa's gift takes the place after the last.</summary>
    public required Func<int, Vector2> placeOf { get; init; }

    public required ExchangeGift gift { get; init; }
    public required SceneObject showPanelStartStory { get; init; }
    public required SceneObject panelFinishXMas { get; init; }
    public required Button btnClose { get; init; }

    /// <summary>Ronno's farewell, which ends the finish story.</summary>
    public required string hero { get; init; }

    public required Label txtHero { get; init; }
    public required SceneObject panelMerryCris { get; init; }

    public void PlayNewestLevel() => levels[Math.Min(DataLevelNoel.Unlocked, levels.Count) - 1].CallMapNoel();

    /// <summary>Plays the farewell through by itself: the line, the greeting, and away.</summary>
    public void AnimText()
    {
        // The line hurries its letters, as it is taken away before its typing time is up.
        typing = txtHero.TypeOut(hero).Eased(Ease.OutCubic);
        After(LineSeconds, ShowGreeting);
        After(FarewellSeconds, CloseFinishStory);
    }

    /// <summary>A first tap completes the farewell line, a second moves on to the greeting.</summary>
    public void ShowNext()
    {
        if (txtHero.Text == hero)
        {
            ShowGreeting();
            After(GreetingSeconds, CloseFinishStory);
        }
        typing?.Kill();
        txtHero.Text = hero;
    }

    protected override void FirstFrame()
    {
        for (int level = 1; level <= DataLevelNoel.maxLevel; level++)
        {
            levels.Add(Place(LevelTemplate, level).Need<NoelLevel>());
            levels[^1].Init(level);
        }
        contentMap.LocalX -= (DataLevelNoel.Unlocked - 1) / LevelsPerPage * PageWidth;

        var santa = Place(SantaTemplate, DataLevelNoel.maxLevel + 1).Children[0];
        santa.Need<Button>().Clicked += () => gift.ShowGift(DataLevelNoel.SantaGift);
        btnClose.Clicked += CloseFinishStory;
        if (DataLevelNoel.Unlocked > DataLevelNoel.maxLevel)
        {
            var padlock = santa.Children[0];
            padlock.Active = false;
            RewardFinish();
        }

        showPanelStartStory.Active = !DataLevelNoel.SawStartStory;
        DataLevelNoel.SawStartStory = true;
        GameDataController.Instance.SetCountReiveVIPOnceLevel(0);
    }

    private SceneObject Place(string template, int level)
    {
        var made = Templates.Need(template).Spawn(contentMap);
        made.LocalPosition = placeOf(level);
        return made;
    }

    private void RewardFinish()
    {
        if (DataLevelNoel.GetItemRecived(DataLevelNoel.SantaGift) != DataLevelNoel.Claimed)
        {
            DataLevelNoel.CompleteGift(DataLevelNoel.SantaGift);
            panelFinishXMas.Active = !DataLevelNoel.SawFinishStory;
            DataLevelNoel.SawFinishStory = true;
        }
    }

    private void ShowGreeting()
    {
        txtHero.Object.Parent!.Active = false;
        panelMerryCris.Active = true;
    }

    private void CloseFinishStory() => panelFinishXMas.Active = false;
}
