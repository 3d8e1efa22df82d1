namespace Ronno.Game;

/// <summary>
/// The level's HUD and the way to everything on it. It computes little: each value's owner tells it what to show.
/// </summary>
public sealed partial class UIGameController : Component
{
    private const int DebugScore = 500;
    private const float HurryPulseScale = 1.25f;
    private const float HurryPulseSeconds = 0.26f;
    private const string TargetWithoutMission = "bee";

    private Tween? timePulse;

    public static UIGameController? instance { get => field.IfAlive(); private set; }

    public required Label txtCoin { get; init; }
    public required Label txtScore { get; init; }
    public required Label txtTime { get; init; }
    public required Label txtHurryUp { get; init; }
    public required Label txtLevel { get; init; }
    public required Label txtResult { get; init; }
    public required SceneObject btnPause { get; init; }

    // The mission's two targets, and the pictures to choose them from.
    public required Label txtMission1 { get; init; }
    public required Label txtMission2 { get; init; }
    public required Picture imgM1 { get; init; }
    public required Picture imgM2 { get; init; }
    public required SceneObject gMission { get; init; }
    public required IReadOnlyList<Sprite> imgEnemies { get; init; }

    // The power items held, and what a shot costs.
    public required Label txtBombInGame { get; init; }
    public required Label txtPowInGame { get; init; }
    public required BtnAction btnShoot { get; init; }
    public required Label txtNumberBullet { get; init; }
    public required SceneObject imgShootingCoins { get; init; }
    public required Picture objCoinsLose { get; init; }

    // The highlights of the pressed controls.
    public required SceneObject imgLeft { get; init; }
    public required SceneObject imgRight { get; init; }
    public required SceneObject imgDown { get; init; }
    public required SceneObject imgJump { get; init; }
    public required SceneObject imgShoot { get; init; }

    public required SceneObject imgHealthParent { get; init; }
    public required Picture imgHealth { get; init; }

    /// <summary>The balance in the level's view of the shop.</summary>
    public Label? txtShopCoins { get; set; }

    /// <summary>With the level controller, before the level is built.</summary>
    public override int Order => -100;

    private GameController Game => Need<GameController>();

    public void ShowCoins()
    {
        txtCoin.Text = GameData.RECoin(GameData.GetCoin());
        txtShopCoins?.Text = txtCoin.Text;
    }

    public void ShowScore()
    {
        txtScore.Text = $"{GameData.scores:0}";
        Game.curStar = MapLevel.instance?.StarLevel(GameData.scores) ?? 0;
        UIStar.instance?.SetStar(Game.curStar);
    }

    public void ShowTime(int left) => txtTime.Text = $"{left}";

    public void ShowHurryUp()
    {
        txtHurryUp.Flash(txtHurryUp.Text);
        txtTime.Colour = txtHurryUp.Colour;
        timePulse = txtTime.Object.TweenScale(HurryPulseScale, HurryPulseSeconds).Looped(thereAndBack: true);
        SoundBase.PlaySoundLoop(SoundBase.loop_countDown);
    }

    public void EndHurryUp()
    {
        timePulse?.Kill();
        txtTime.Object.Scale = Vector2.One;
        if (SoundManager.Instance?.audio is { } source && source.Playing == SoundBase.loop_countDown)
        {
            source.Stop();
        }
    }

    /// <summary>Shows the boss's health bar with this share of it left.</summary>
    public void ShowBossHealth(float fraction)
    {
        imgHealthParent.Active = true;
        imgHealth.Fill = fraction;
    }

    /// <summary>The bullets held, or else the price of the next shot.</summary>
    public void SetNumberBullet() => txtNumberBullet.Text = GameData.totalBullet > 0
        ? $"+{GameData.totalBullet}"
        : $"-{btnShoot.coinsPrice}";

    /// <summary>Shots are free: hides their price.</summary>
    public void SetBtnShoot() => imgShootingCoins.Active = false;

    public void SetBtnNormalShoot() => imgShootingCoins.Active = true;

    /// <summary>A coin flies off the shoot button.</summary>
    public void AnimCoinsLose()
    {
        const float Seconds = 0.5f;
        const float Rise = 70;
        var coin = objCoinsLose.Object;
        coin.KillTweens();
        Tween.Value(coin, 0, 1, Seconds, t => (coin.LocalY, objCoinsLose.Alpha) = (Rise * t, 1 - (t * t)));
    }

    public void ShowTextResult(string obj) => txtResult.Flash(obj);

    public void PanelShopControl_evBuyItem()
    {
        ShowTextBomdAndPow();
        ShowCoins();
    }

    public void PanelShopControl_evBuyCoin(int obj) => ShowCoins();

    public void ShowTextBomdAndPow()
    {
        txtBombInGame.Text = $"{GameData.GetTotalItem(isBomb: true)}";
        txtPowInGame.Text = $"{GameData.GetTotalItem(isBomb: false)}";
    }

    /// <summary>Shows the level's mission, if it has one.</summary>
    public void SetTextMission()
    {
        if (GameData.dicEnemy?.GetValueOrDefault(GameData.level) is { } mission)
        {
            gMission.Active = true;
            txtMission1.Text = $"{mission.quantityM1}";
            txtMission2.Text = $"{mission.quantityM2}";
            ShowMission();
        }
    }

    public void ShowMission()
    {
        var mission = GameData.dicEnemy?.GetValueOrDefault(GameData.level);
        imgM1.Sprite = GameData.NameByIMG(mission?.nameM1 ?? TargetWithoutMission, imgEnemies);
        imgM2.Sprite = GameData.NameByIMG(mission?.nameM2 ?? TargetWithoutMission, imgEnemies);
    }

    /// <summary>Opens the game's store page. False when none is configured.</summary>
    public bool ButtonRate() => Outside.Links.Open(SDKDataAssets.Instance.storeUrl);

    public void HackScore() => GameData.scores += DebugScore;

    /// <summary>Takes away what only a running level needs.</summary>
    internal void EndPlay()
    {
        Game.gGameGUI.Active = btnPause.Active = false;
        EndHurryUp();
    }

    protected override void Wake() => instance = this;

    protected override void OnEnabled()
    {
        OpenVideoButtons();
        this.ListenWhileEnabled(EventID.VideoAvailable, OpenVideoButtons);
    }

    protected override void FirstFrame()
    {
        if (!GameData.hasUseRevival && !GameData.isCheckPoint && !GameData.isNoel)
        {
            SetTextMission();
        }

        txtLevel.Text = $"{GameData.level}";
        imgShootingCoins.Active = !GameData.playerCanShoot;
        PanelShopControl_evBuyItem();
        SetNumberBullet();
    }

    protected override void Frame()
    {
        if (!GameData.playerCanShoot)
        {
            SetBtnNormalShoot();
        }
    }

    private void OpenVideoButtons()
    {
        OpenComplete();
        OpenRevive();
    }
}
