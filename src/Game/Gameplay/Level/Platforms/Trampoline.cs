namespace Ronno.Game;

/// <summary>A spring pad. The hero's weight starts its animation, and the animation launches him.</summary>
public sealed class Trampoline : Component
{
    private const float WakeDistance = 5;

    private bool isPressed;

    public required LayerSet lmPlayer { get; init; }
    public required Rig anim { get; init; }

    public bool CheckCollish() => isPressed;

    public void PlayerJumpHeight() => Play.Hero.JumpTrampoline();

    protected override void Wake() => anim.On(nameof(PlayerJumpHeight), PlayerJumpHeight);

    protected override void Step()
    {
        // The hero may be far from the view's middle: at its left edge, or anywhere once the camera has stopped.
        isPressed = Play.DistanceToHero(Object) < WakeDistance && Feelers.FindOnTop(Position, lmPlayer);
        anim.Set("isStart", isPressed);
    }
}
