/*
 * Runs the two review commands, turning faults into a failure: Run throws them as one
 * PlayException per level inside LevelJobs, while RunVariety prints them and returns 1.
 */
namespace Ronno.Playtest;

/// <summary>"review" holds levels against the house rules; "variety" holds them against each other.</summary>
internal static class ReviewCommand
{
    public const string Usage = """
        review [LEVEL...] [--search] [--jobs N]
          Checks that each level has what a level needs, that nothing hits at a start or revive point, and for dead ends.
          --search also plays on from every revive point.
        """;

    public const string VarietyUsage = """
        variety
          Prints how often sections are used again, and what breaks the limits on that.
        """;

    public static int Run(CommandLine options)
    {
        bool search = options.Flag("--search");
        return LevelJobs.Run(options, search ? ["review", "--search"] : ["review"], level =>
        {
            var review = new LevelReview(level);
            // Strandings is enumerated only with --search, which spares a plain review the slow
            // route searches.
            List<string> faults = [.. review.Faults, .. search ? review.Strandings : []];
            return faults.Count == 0 ? "fine" : throw new PlayException(string.Join("; ", faults));
        });
    }

    public static int RunVariety(CommandLine options)
    {
        options.End();
        var variety = new Variety();
        List<string> faults = [.. variety.Faults];
        // Append leaves the list itself unchanged, so the figures are printed last without
        // counting as a fault in the exit code.
        faults.Append(variety.Figures).ToList().ForEach(Console.WriteLine);
        return faults.Count == 0 ? 0 : 1;
    }
}
