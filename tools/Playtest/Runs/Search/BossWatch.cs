namespace Ronno.Playtest;

/// <summary>How a boss fight stands.</summary>
internal static class BossWatch
{
    public static int Hits => Foe switch
    {
        BossBase { checkMeetPlayer: true } boss => boss.startHealth - boss.totalHit,
        BossRHINO rhino => rhino.startHealth - rhino.totalHit,
        Boss older => older.HitsTaken,
        BossGiantSnail giant => giant.HitsTaken,
        _ => 0,
    };

    private static Component? Foe =>
        Stage.Find<BossBase>() ?? Stage.Find<BossRHINO>() ?? Stage.Find<Boss>() ?? (Component?)Stage.Find<BossGiantSnail>();

    /// <summary>What the hero has to get at: the boss, or the shell that he must kick at it.</summary>
    private static Component? Target => Foe is BossGiantSnail ? Stage.FindAll<SnailNew>().LastOrDefault() : Foe;

    public static float DistanceTo(Vector2 place) => Target is { } target ? MathF.Abs(target.Object.X - place.X) : 0;
}
