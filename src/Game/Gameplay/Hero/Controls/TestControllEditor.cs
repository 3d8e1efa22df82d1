namespace Ronno.Game;

/// <summary>Stops the hero for whoever needs him still, and can steer him without the on-screen buttons.</summary>
public sealed class TestControllEditor : Component
{
    private const float SmallSwimPush = 75;
    private const float BigSwimPush = 97.5f;

    /// <summary>The keyboard poll is steering; the on-screen move buttons stand back.</summary>
    public bool checkTestControll { get; private set; }

    /// <summary>A test button is down. It is only recorded.</summary>
    public bool IsHolding { get; private set; }

    private RonnoPlayerController Hero => Need<RonnoPlayerController>();

    public void MoveCancel()
    {
        var hero = Hero;
        hero.playerState = RonnoPlayerController.PlayerState.NORMAL;
        hero.rig2d.VelocityX = 0;
        hero.animator.SetSpeed(0);
        hero.animator.EnableSitDown(false);
    }

    public void ControllTestKeyboard()
    {
        if (Input.IsHeld(Key.Down))
        {
            checkTestControll = true;
            Hero.hiddenMap.SitDown();
        }
        if (Input.IsHeld(Key.Left) || Input.IsHeld(Key.Right))
        {
            checkTestControll = true;
            Hero.MovePlayer(Input.IsHeld(Key.Left) ? -1 : 1);
        }
        if (Input.WasReleased(Key.Left) || Input.WasReleased(Key.Right))
        {
            checkTestControll = false;
            MoveCancel();
        }
    }

    public void MoveLeft() => Push(-1);

    public void MoveRight() => Push(1);

    public void Flip() => Object.Mirror();

    public void HoldDown() => IsHolding = true;

    public void HoldCancel() => IsHolding = false;

    /// <summary>Moves him without turning him; that is left to <see cref="Flip"/>.</summary>
    private void Push(float direction)
    {
        var hero = Hero;
        if (hero.isSit)
        {
            hero.PlayerSit(true);
            return;
        }
        float swimSpeed = (GameData.playerHasMush ? BigSwimPush : SmallSwimPush) * GameTime.Delta;
        hero.RunAt(direction * (RonnoPlayerController.InUnderWaterMap() ? swimSpeed : hero.speed));
    }
}
