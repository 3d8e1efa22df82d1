namespace Ronno.Game;

/// <summary>Stops the hero for whoever needs him still, and can steer him without the on-screen buttons.</summary>
public sealed class TestControllEditor : Component
{
    /// <summary>The keyboard poll is steering; the on-screen move buttons stand back.</summary>
    public bool checkTestControll { get; private set; }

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

    public void MoveLeft() => Hero.MovePlayer(-1);

    public void MoveRight() => Hero.MovePlayer(1);

    public void Flip() => Object.Mirror();
}
