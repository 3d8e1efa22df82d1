namespace Ronno.Game;

/// <summary>The jump or the shoot button. A shot is free with the shooting power; otherwise it costs a bullet or coins.</summary>
public sealed class BtnAction : Component
{
    public const float PressedScale = 1.1f;

    private const int PriceStep = 10;
    private const float PaidPoseSeconds = 0.02f;

    public bool isShoot { get; init; }
    public bool isJump { get; init; }

    /// <summary>The button's picture, which swells while it is held.</summary>
    public required SceneObject btnRenderer { get; init; }

    /// <summary>The price of the next paid shot. It rises with each one until the level is loaded again.</summary>
    public int coinsPrice { get; private set; }

    public void OnTouchDown()
    {
        if (isShoot)
        {
            Play.Hud.imgShoot.Active = true;
            Shoot(Play.Hero);
        }
        if (isJump)
        {
            Play.Hero.MrOnPointerDown();
        }
        btnRenderer.Scale = new(PressedScale);
    }

    public void OnTouchStay()
    {
        if (isShoot)
        {
            Play.Hud.imgShoot.Active = true;
        }
    }

    public void OnTouchUp()
    {
        if (isShoot)
        {
            Play.Hud.imgShoot.Active = false;
        }
        if (isJump)
        {
            Play.Hero.MrOnPointerUp();
        }
        btnRenderer.Scale = Vector2.One;
    }

    protected override void Wake() => coinsPrice = (int)RemoteConfigManager.GetLong(Constants.SHOOT_PRICE);

    private void Shoot(RonnoPlayerController hero)
    {
        if (hero.CanFire && (GameData.playerCanShoot || SpendBullet() || SpendCoins(hero)))
        {
            hero.Run(hero.CheckShootAgain());
        }
    }

    private static bool SpendBullet()
    {
        if (GameData.totalBullet <= 0)
        {
            return false;
        }
        GameData.totalBullet--;
        Play.Hud.SetNumberBullet();
        return true;
    }

    private bool SpendCoins(RonnoPlayerController hero)
    {
        Play.Hud.AnimCoinsLose();
        if (GameData.GetCoin() < coinsPrice)
        {
            return false;
        }
        GameData.AddCoin(-coinsPrice);
        coinsPrice += PriceStep;
        Play.Hud.SetNumberBullet();
        Play.Hud.ShowCoins();
        hero.animator.EnableShootNormal(true);
        hero.After(PaidPoseSeconds, () => hero.animator.EnableShootNormal(false));
        return true;
    }
}
