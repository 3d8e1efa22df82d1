namespace Ronno.Game;

/// <summary>The hero's trips through hollow trunks, into a hidden area and back out.</summary>
public sealed class MapHidden : Component
{
    /// <summary>How long after he sets off the view changes areas.</summary>
    public const float PassageSeconds = 1;

    private const float FadeSeconds = 2;
    private const float SinkSeconds = 0.9f;
    private const float CentringSeconds = 0.2f;
    private const float SmallDepth = 0.7f;
    private const float BigDepth = 1;
    private const float BigExtraRise = 0.22f;

    /// <summary>He is over the entry trunk's spot.</summary>
    public bool isMoveMap { get; set; }

    /// <summary>He is over the exit trunk's spot.</summary>
    public bool isExitMap { get; set; }

    /// <summary>He is being carried out of an area.</summary>
    public bool check { get; set; }

    /// <summary>He has been in a hidden area of this level and has left it; a revival does not undo that.</summary>
    public bool exitMapHidden { get => GameData.hiddenAreaLeft; set => GameData.hiddenAreaLeft = value; }

    /// <summary>He is on his way in or out.</summary>
    public bool checkSitSDowmTrunk => ronno.IsInScenery;

    /// <summary>Shots spare him on his way through a trunk, when he cannot dodge them.</summary>
    public bool notDieSitDownTrunk => ronno.IsInScenery;

    private static RonnoPlayerController ronno => Play.Hero;

    private static bool IsBulky => GameData.playerHasMush || GameData.playerHasSheild;

    public static void FadeUIHide() => FadePanel.Instance?.Hide();

    public void FadeUI()
    {
        FadePanel.Instance?.Play();
        After(FadeSeconds, FadeUIHide);
    }

    /// <summary>The crouch: at rest on an open trunk, it takes him through.</summary>
    public void SitDown()
    {
        if (ronno.rig2d.Velocity != Vector2.Zero || checkSitSDowmTrunk)
        {
            return;
        }
        if (isMoveMap && !GameData.inSecretMap && !ronno.isSit)
        {
            Run(EnterMapSequence());
        }
        else if (isExitMap)
        {
            Run(ExitMapSequence());
        }
    }

    public void SetPlayerUnderWater() => ronno.animator.EnableSwim(true);

    public void BeforeMoveToHidenMap()
    {
        SoundBase.PlaySoundEffect(SoundBase.player_decrease);
        Sink(GameData.enterPos.X, IsBulky ? BigDepth : SmallDepth, SinkSeconds);
    }

    /// <summary>The arrival: he drops into the area from the top of the view.</summary>
    public void MoveMap()
    {
        if (ronno.IsDead)
        {
            return;
        }
        BackGroundManager.Instances?.HideParralaxBg();
        MapBackGround.Instance?.ShowBgHiddenMap();
        ronno.PassIntoScenery(false);
        isMoveMap = false;
        Arrive();
    }

    /// <summary>What every way into a hidden area ends with.</summary>
    public void Arrive()
    {
        Position = new(GameData.fallDownPos.X, 0);
        GameData.inSecretMap = GameData.hiddenAreaEntered = true;
        Play.Camera.SetCameraHiddenMap();
        SoundManager.SetSoundBGType();
    }

    /// <summary>What every way out begins with.</summary>
    public void BeginLeaving()
    {
        check = exitMapHidden = true;
        BGSounds.PlayMusic(BGSounds.world1_music);
    }

    /// <summary>Turns the view back to the main road, where he is about to appear.</summary>
    public static void ShowMainMap()
    {
        GameData.inSecretMap = false;
        Play.Camera.stop = false;
        Play.Camera.Object.X = GameData.spawnPos.X;
        BackGroundManager.Instances?.ShowParralaxBg();
        MapBackGround.Instance?.Object.Active = false;
    }

    public void BeforeExitMap()
    {
        SoundBase.PlaySound(SoundBase.player_decrease);
        Sink(GameData.exitPos.X, BigDepth, PassageSeconds).Then(() => Position = GameData.spawnPos - new Vector2(0, BigDepth));
        isExitMap = false;
    }

    public IEnumerable<Wait> ExitMapSequence()
    {
        BeginLeaving();
        FadeUI();
        BeforeExitMap();
        yield return Wait.Seconds(PassageSeconds);
        ShowMainMap();
        yield return Wait.Seconds(0.5f);
        Object.TweenY(GameData.spawnPos.Y + (IsBulky ? BigExtraRise : 0), 1);
        yield return Wait.Seconds(0.5f);
        SoundBase.PlaySound(SoundBase.pipe_enter);
        yield return Wait.Seconds(1.5f);
        ExitsHidenMap();
    }

    public void ExitsHidenMap()
    {
        check = false;
        ronno.PassIntoScenery(false);
        ronno.animator.SetSwim(0);
        ronno.animator.EnableSwim(false);
    }

    // The cave has no music but the entry's, and a revival inside it skips the entry.
    protected override void FirstFrame()
    {
        if (GameData.inSecretMap && GameData.typeUnderMap == MapLevel.TypeMapHidden.UNDER_HIDDEN_MAP)
        {
            BGSounds.PlayMusic(BGSounds.underground_bonus);
        }
    }

    private IEnumerable<Wait> EnterMapSequence()
    {
        BeforeMoveToHidenMap();
        FadeUI();
        BGSounds.PlayMusic(BGSounds.underground_bonus);
        yield return Wait.Seconds(PassageSeconds);
        MoveMap();
    }

    private Tween Sink(float holeX, float depth, float seconds)
    {
        ronno.PassIntoScenery(true);
        Object.TweenX(holeX, CentringSeconds);
        return Object.TweenY(Object.Y - depth, seconds);
    }
}
