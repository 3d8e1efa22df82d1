namespace Ronno.Playtest;

/// <summary>The process's memory as the system counts it, in bytes.</summary>
internal sealed record Residence(long Resident, long Peak, long Mapped)
{
    private static readonly string[] Fields = ["VmRSS", "VmHWM", "RssFile", "RssShmem"];

    /// <summary>What the process holds now, the most it ever held, and how much of that is libraries and compiled code.</summary>
    public static Residence Now()
    {
        var kilobytes = File.ReadLines("/proc/self/status").Select(line => line.Split(':', 2))
            .Where(field => Fields.Contains(field[0]))
            .ToDictionary(field => field[0], field => long.Parse(field[1].Trim().Split(' ')[0]) * 1024);
        return new(kilobytes["VmRSS"], kilobytes["VmHWM"], kilobytes["RssFile"] + kilobytes["RssShmem"]);
    }
}
