namespace Ronno.Playtest;

/// <summary>"review" holds levels against the house rules; "variety" holds them against each other.</summary>
internal static class ReviewCommand
{
    public const string Usage = """
        review [LEVEL...] [--jobs N]
          Checks that each level has what a level needs, that nothing hits at a start or revive point, and for dead ends.
        """;

    public const string VarietyUsage = """
        variety
          Prints how often sections are used again, and what breaks the limits on that.
        """;

    public static int Run(CommandLine options) => LevelJobs.Run(options, ["review"], level =>
        new LevelReview(level).Faults.ToList() is [_, ..] faults ? throw new PlayException(string.Join("; ", faults)) : "fine");

    public static int RunVariety(CommandLine options)
    {
        options.End();
        var variety = new Variety();
        List<string> faults = [.. variety.Faults];
        faults.Append(variety.Figures).ToList().ForEach(Console.WriteLine);
        return faults.Count == 0 ? 0 : 1;
    }
}
