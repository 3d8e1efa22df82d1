namespace Ronno.Game;

/// <summary>The left, right or down button. It acts every frame while held, and only one of them counts at a time.</summary>
public sealed class RonnoControllMove : Component
{
    private static bool holdingAMoveButton;

    private bool pressed;
    private bool holdingThisButton;
    private BtnActionControll? btnActionControll;
    private CancelActionControll? cancelActionControll;

    private delegate void BtnActionControll();

    private delegate void CancelActionControll();

    public enum TypeControll { left, right, down }

    public required TypeControll type { get; init; }

    /// <summary>The button's picture, which swells while it is held.</summary>
    public required SceneObject btnRender { get; init; }

    /// <summary>After the hero, whose jump zeroes his horizontal velocity.</summary>
    public override int Order => 10;

    /// <summary>The button went down. If another is held, this one takes over when that is let go.</summary>
    public void Move() => pressed = true;

    /// <summary>The button came up.</summary>
    public void Exit()
    {
        LetGo();
        cancelActionControll?.Invoke();
    }

    public void MovePlayer()
    {
        var hero = Play.Hero;
        if (hero.IsSteerable && !hero.testControll.checkTestControll)
        {
            Play.Controller.checkhitSnail = false;
            hero.MovePlayer(type == TypeControll.left ? -1 : 1);
        }
    }

    public void CancelMovePlayer() => Play.Hero.MovePlayer(0);

    public void SitDownPlayer() => Play.Hero.Sit_ButtonDown();

    public void CancelSitDownPlayer() => Play.Hero.Sit_ButtonUp();

    protected override void Wake()
    {
        btnActionControll = type == TypeControll.down ? SitDownPlayer : MovePlayer;
        cancelActionControll = type == TypeControll.down ? CancelSitDownPlayer : CancelMovePlayer;
    }

    protected override void Frame()
    {
        if (pressed && !holdingAMoveButton)
        {
            holdingAMoveButton = holdingThisButton = true;
            btnRender.Scale = new(BtnAction.PressedScale);
        }
        if (holdingThisButton)
        {
            btnActionControll?.Invoke();
        }
    }

    // A hidden button hears no release, and nothing else would stop him.
    protected override void OnDisabled()
    {
        if (holdingThisButton)
        {
            RonnoPlayerController.Instance?.testControll.MoveCancel();
        }
        LetGo();
    }

    private void LetGo()
    {
        holdingAMoveButton &= !holdingThisButton;
        pressed = holdingThisButton = false;
        btnRender.Scale = Vector2.One;
    }
}
