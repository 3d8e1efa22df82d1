namespace Ronno.Game;

/// <summary>The lengths with which the hero feels around him, measured from his centre. They depend on his size.</summary>
public sealed record HeroProbes(
    float Ground, float Stomp, float Left, float Right, float UpperLine, float MiddleLine, float Up, float StandingHeight)
{
    /// <summary>How far ahead of and behind his centre the two slanted foot probes end.</summary>
    public const float Ahead = 0.24f, Behind = 0.3f;

    private static readonly HeroProbes Small = new(
        Ground: 0.4f, Stomp: 0.44f, Left: 0.26f, Right: 0.22f, UpperLine: 0.2f, MiddleLine: 0.1f, Up: 0.3f, StandingHeight: 0.45f);

    private static readonly HeroProbes Big = new(
        Ground: 0.52f, Stomp: 0.54f, Left: 0.32f, Right: 0.26f, UpperLine: 0.4f, MiddleLine: 0.2f, Up: 0.52f, StandingHeight: 0.7f);

    public static HeroProbes Current => GameData.playerHasMush ? Big : Small;
}
