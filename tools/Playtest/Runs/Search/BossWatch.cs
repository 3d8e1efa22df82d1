namespace Ronno.Playtest;

/// <summary>How a boss fight stands.</summary>
internal static class BossWatch
{
    public static int Hits => Boss is { checkMeetPlayer: true } boss ? boss.startHealth - boss.totalHit
        : Rhino is { } rhino ? rhino.startHealth - rhino.totalHit
        : 0;

    private static BossBase? Boss => Stage.FindAll<BossBase>().FirstOrDefault();

    private static BossRHINO? Rhino => Stage.FindAll<BossRHINO>().FirstOrDefault();

    public static float DistanceTo(Vector2 place) => ((Component?)Boss ?? Rhino) is { } boss ? MathF.Abs(boss.Object.X - place.X) : 0;
}
