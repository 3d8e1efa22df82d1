namespace Ronno.Playtest;

/// <summary>How a boss fight stands.</summary>
internal static class BossWatch
{
    public static int Hits => Boss is { checkMeetPlayer: true } boss ? boss.startHealth - boss.totalHit : 0;

    private static BossBase? Boss => Stage.FindAll<BossBase>().FirstOrDefault();

    public static float DistanceTo(Vector2 place) => Boss is { } boss ? MathF.Abs(boss.Object.X - place.X) : 0;
}
