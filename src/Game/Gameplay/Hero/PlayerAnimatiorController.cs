/*
 * Hands the hero's state to his rig as named parameters, set by the movement, death and growth
 * code. The setters only forward their values and do not keep the flags consistent with one
 * another, so callers must. The strings have to match the names that the rig knows.
 */
namespace Ronno.Game;

/// <summary>The parameters by which the hero's rig chooses its clip.</summary>
public sealed class PlayerAnimatiorController : Component
{
    public const string PARAMS_SPEED = "speed";
    public const string PARAMS_SWIM_SPEED = "swim";
    public const string PARAMS_SHOOT = "shoot";
    public const string PARAMS_W_BALL = "withball";
    public const string PARAMS_SIT_DOWN = "hasSitdown";
    public const string PARAMS_JUMP = "hasjump";
    public const string PARAMS_SWIM = "hasSwim";
    public const string PARAMS_JUMP_BALL = "hasjumpwball";
    public const string PARAMS_SHOOT_NORMAL = "shootNormal";
    public const string PARAMS_DIE = "die";
    public const string PARAMS_EAT_MUSH = "eatMush";
    public const string ANIMATION_DIE_NORMAL = "dieNormal";

    public required Rig anim { get; init; }

    /// <summary>
    /// RonnoPlayerController.RunAt passes 1 for running and 0 for standing, not the velocity; under
    /// water it passes 1 only while he is on the ground.
    /// </summary>
    public void SetSpeed(float value) => anim.Set(PARAMS_SPEED, value);

    public void SetSwim(float value) => anim.Set(PARAMS_SWIM_SPEED, value);

    public void EnableShoot(bool value) => anim.Set(PARAMS_SHOOT, value);

    public void EnableFireBalls(bool value) => anim.Set(PARAMS_W_BALL, value);

    public void EnableSitDown(bool value) => anim.Set(PARAMS_SIT_DOWN, value);

    /// <summary>
    /// StepJump sets this flag together with EnableSwim and EnableJumpWBall, at most one of the
    /// three being true.
    /// </summary>
    public void EnableJump(bool value) => anim.Set(PARAMS_JUMP, value);

    public void EnableSwim(bool value) => anim.Set(PARAMS_SWIM, value);

    public void EnableJumpWBall(bool value) => anim.Set(PARAMS_JUMP_BALL, value);

    public void EnableShootNormal(bool value) => anim.Set(PARAMS_SHOOT_NORMAL, value);

    public void EnableDie(bool value) => anim.Set(PARAMS_DIE, value);

    public void EnableEatMush(bool value) => anim.Set(PARAMS_EAT_MUSH, value);

    public void PlayDieNormal() => anim.Play(ANIMATION_DIE_NORMAL);
}
