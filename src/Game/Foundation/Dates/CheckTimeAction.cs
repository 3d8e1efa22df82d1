namespace Ronno.Game;

/// <summary>The whole seconds, minutes or hours between two times.</summary>
public static class CheckTimeAction
{
    public static long CaculateTime(DateTime oldTime, DateTime newTime) => (long)(newTime - oldTime).TotalSeconds;

    public static int CaculateMinute(DateTime oldTime, DateTime newTime) => (int)(newTime - oldTime).TotalMinutes;

    public static int CaculateHour(DateTime oldTime, DateTime newTime) => (int)(newTime - oldTime).TotalHours;
}
