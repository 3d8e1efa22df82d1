/*
 * Builds the scene for playing a level in a single pass, from the hero and camera to the level
 * itself. The screen parts come first and keep their labels, buttons and panels as properties;
 * three controllers on one child object then receive these through their fields. Button handlers
 * look up Play.Controller and Play.Hud only when clicked, so the buttons can be built before the
 * controllers are added. Popups and the level come last.
 */
namespace Ronno.Content;

/// <summary>The scene in which every level is played: the hero, his camera, the level, and the screen around them.</summary>
public static class MainPlayScene
{
    private const int ReviveSeconds = 8;

    public static void Build(SceneObject scene)
    {
        var sound = SoundTemplates.AddTo(scene, menuMusic: false);
        var hero = HeroTemplate.Ronno.Spawn(scene);
        CameraTemplate.Level.Spawn(scene);
        NativeAdDrone.AddTo(scene, hero);

        var hud = scene.AddCanvas("Hud");
        var bar = new TopBar(hud);
        var controls = new OnScreenControls(hud);

        var dialogs = scene.AddCanvas("Dialogs", CanvasOrder.Dialogs);
        // One list goes to both the start overlay and UIGameController, so a picture has the same
        // index in both: the coin at 0, then the creatures by length of file name.
        var portraits = Portraits();
        var start = StartOverlay.AddTo(dialogs, portraits);
        var pause = new PauseDialogs(dialogs, sound);
        var lose = new LoseDialogs(dialogs);
        var win = new WinDialogs(dialogs);
        // The flag is read while the scene is built, here and in WinDialogs, so it must be set
        // before Build runs. Changing it later neither adds nor removes these objects.
        if (GameData.isNoel)
        {
            ChristmasLevel.AddTo(dialogs, start);
        }
        var notices = scene.AddCanvas("Notices", CanvasOrder.Notices);

        var hurryUp = hud.AddLabel("HURRY UP!", 0, 150, 64).Coloured(Rgba.Hex(0xff7a59)).With(Motion.PopIn).Hidden();
        hurryUp.Object.Add(new TextEff());

        // GameData and the three controllers share this object. Their initialisers run before Add,
        // so each arrives with its fields filled, except for txtShopCoins, which is set further
        // down.
        var controller = scene.AddChild("GameController");
        controller.Add(new GameData());
        controller.Add(new GameController
        {
            gPlayer = hero,
            gBalloon = HiddenAreaTemplates.AddTo(scene),
            gBone = OlderBosses.CandyCane,
            gPrepareStart = start,
            gGameGUI = controls.Object,
            panelPause = pause.Pause,
            panelSetting = pause.Settings,
            panelGameOver = lose.GameOver,
            panelComplete = win.Complete,
        });
        // The win panels are split among the controllers: GameController takes the complete panel,
        // this one the gate, the thanks and the next button, and UIGameController the level,
        // coins, video button and rating.
        controller.Add(new WinLoseController
        {
            collectStar = win.Gate,
            txtStarCollect = win.StarsMissing,
            panelRateThanks = win.Thanks,
            gButtonPlay = win.Next,
        });
        controller.Add(new UIGameController
        {
            txtCoin = bar.Coins,
            txtScore = bar.Score,
            txtTime = bar.Time,
            txtLevel = bar.Level,
            btnPause = bar.Pause,
            gMission = bar.Mission,
            imgM1 = bar.FirstTarget.Picture,
            txtMission1 = bar.FirstTarget.Count,
            imgM2 = bar.SecondTarget.Picture,
            txtMission2 = bar.SecondTarget.Count,
            imgEnemies = portraits,
            imgHealthParent = bar.BossFrame,
            imgHealth = bar.BossHealth,
            txtHurryUp = hurryUp,

            imgLeft = controls.LeftGlow,
            imgRight = controls.RightGlow,
            imgDown = controls.DownGlow,
            imgJump = controls.JumpGlow,
            imgShoot = controls.ShootGlow,
            imgShootingCoins = controls.PriceTag,
            btnShoot = controls.Shoot,
            txtNumberBullet = controls.Price,
            objCoinsLose = controls.SpentCoin,
            txtPowInGame = controls.Mushrooms,
            txtBombInGame = controls.FireItems,

            panelRevive = lose.Offer,
            txtDisPlay = lose.OfferLevel,
            txtLevelFaile = lose.GameOverLevel,
            timeRevive = ReviveSeconds,
            txtTimeCountRevive = lose.Countdown,
            txtReviveCoins = lose.Price,
            revive = lose.Video,
            vipRevive = lose.ForVip,
            notVip = lose.ForOthers,

            txtLevelComplete = win.Level,
            txtCoinX2 = win.Coins,
            complete = win.Video,
            panelRate = win.Rating,
            panelSpinReward = RewardSpinPanel.AddTo(dialogs),
            panelLeaderboard = LeaderboardPanel.AddTo(dialogs, () => Play.Hud.CloseLeaderboard()),

            txtResult = notices.AddNotice("", 0, Kit.NoticeY),
            txtShowRewardedFailed = notices.AddNotice("", 0, -286, 420, 88),
        });

        // The popups must exist before their coin label can be handed over, and UIGameController
        // must already be on the object for Need to find it. If the host has no panel, the label
        // is set to null.
        var host = Popups.AddTo(scene, SceneNames.Level);
        controller.Need<UIGameController>().txtShopCoins = host.panel?.txtCoinDisplay;
        LevelScene.AddTo(scene);
    }

    /// <summary>What a mission can ask for. Short names come first, so that "bee" finds the bee and not a beetle.</summary>
    private static Sprite[] Portraits() =>
    [
        Kit.Icon("coin"),
        .. Assets.List("art/creatures", "*.svg")
            .OrderBy(file => file.Length)
            .Select(file => Sprite.Named(file["art/".Length..^".svg".Length])),
    ];
}
