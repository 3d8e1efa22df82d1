namespace Ronno.Playtest;

/// <summary>How a boss fight stands.</summary>
internal static class BossWatch
{
    public static int Hits => 0;

    public static float DistanceTo(Vector2 place) => 0;
}
