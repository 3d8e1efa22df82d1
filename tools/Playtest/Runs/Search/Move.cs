namespace Ronno.Playtest;

/// <summary>
/// One step of the search: stand still for a while, then hold the jump and a direction for some frames each, and come down
/// again. With <see cref="CrouchAt"/> it is instead a walk to that x and a crouch there.
/// </summary>
internal readonly record struct Move(Pad Way = Pad.None, int Steer = 0, int Jump = 0, int SteerAfter = 0, int Pause = 0)
{
    private const int All = 200;
    private const int FullJump = 20;
    private const int Stroke = 20;
    private const float CrouchPrecision = 0.04f;

    private static readonly Move[] OnFoot =
    [
        new(Pad.Right, 12), new(Pad.Right, 24), new(Pad.Right, All, FullJump), new(Pad.Right, 44, FullJump),
        new(Pad.Right, 24, FullJump), new(Pad.Right, 20, FullJump, SteerAfter: 18), new(Pad.Right, All, 10), new(Pad.Right, 24, 8),
        new(Pad.Right, All, 2), new(Jump: FullJump), new(Pad.Left, 12), new(Pad.Left, 22, FullJump, SteerAfter: 12),
        new(Pause: 25),
    ];

    private static readonly Move[] InAir =
    [
        new(Pad.Right, All), new(Pad.Right, 45), new(Pad.Right, 28), new(Pad.Right, 12), new(Pause: 1), new(Pad.Left, 15),
        new(Pad.Right, 30, SteerAfter: 25), new(Pad.Left, 35),
    ];

    private static readonly Move[] InWater =
    [
        new(Pad.Right, Stroke), new(Pad.Right, Stroke, 1), new(Pad.Right, 2 * Stroke), new(Pad.Right, 2 * Stroke, 1),
        new(Jump: 1), new(Pause: 30), new(Pad.Left, Stroke, 1), new(Pad.Left, Stroke),
    ];

    public float? CrouchAt { get; init; }

    /// <summary>The moves worth trying first from where the hero is.</summary>
    public static Move[] Usual => RonnoPlayerController.InUnderWaterMap() ? InWater : Play.Hero.grounded ? OnFoot : InAir;

    public static Move Any(Random random)
    {
        bool jumps = random.Next(4) > 0;
        return new(
            Way: random.Next(3) == 0 ? Pad.Left : Pad.Right,
            Steer: jumps ? random.Next(70) : random.Next(2, 30),
            Jump: jumps ? Math.Min(random.Next(1, 32), FullJump) : 0,
            SteerAfter: jumps && random.Next(3) == 0 ? random.Next(28) : 0,
            Pause: random.Next(3) == 0 ? random.Next(150) : 0);
    }

    /// <summary>The controls for each frame, worked out as the game is played.</summary>
    public IEnumerable<Pad> Pads() => (CrouchAt is { } x ? Crouch(x) : Travel()).Concat(WaitForControl());

    private static IEnumerable<Pad> WaitForControl()
    {
        while (!Play.Hero.IsSteerable)
        {
            yield return Pad.None;
        }
    }

    private static IEnumerable<Pad> Crouch(float x)
    {
        var hero = Play.Hero;
        for (int frame = 0; frame < All / 2; frame++)
        {
            float gap = x - hero.Object.X;
            bool there = MathF.Abs(gap) <= CrouchPrecision;
            yield return there ? Pad.None : gap > 0 ? Pad.Right : Pad.Left;
            if (there && hero.rig2d.Velocity == Vector2.Zero)
            {
                break;
            }
        }
        for (int frame = 0; frame < 4; frame++)
        {
            yield return Pad.Down;
        }
        yield return Pad.None;
    }

    private IEnumerable<Pad> Travel()
    {
        var hero = Play.Hero;
        for (int frame = 0; frame < Pause; frame++)
        {
            yield return Pad.None;
        }
        bool swims = RonnoPlayerController.InUnderWaterMap();
        int least = swims ? Math.Max(Steer, Jump * Stroke) : Jump > 0 ? Jump + 1 : hero.grounded ? Steer : 1;
        for (int frame = 0; frame < All && hero.IsSteerable; frame++)
        {
            if (frame >= least && (swims || (hero.grounded && hero.rig2d.VelocityY <= 0)))
            {
                break;
            }
            float before = hero.rig2d.VelocityY;
            yield return (frame < Jump ? Pad.Jump : 0) | (frame >= SteerAfter && frame < SteerAfter + Steer ? Way : 0);

            // A bounce off an enemy or a trampoline is a new choice.
            if (frame > Jump && before <= 0 && hero.rig2d.VelocityY > 5)
            {
                break;
            }
        }
    }
}
