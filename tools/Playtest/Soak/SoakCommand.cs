/*
 * Drives a seeded Monkey through a span of game time and turns the outcome into an exit code: a
 * summary line and 0, or a failure message with the seed and minutes that start the same run
 * again.
 */
namespace Ronno.Playtest;

internal static class SoakCommand
{
    public const string Usage = """
        soak [--seed N] [--minutes M]
          Plays M minutes (60) of game time with random keys and clicks, clock jumps, failing ads and a failing backend.
        """;

    public static int Run(CommandLine options)
    {
        int seed = options.Number("--seed", 1);
        int minutes = options.Number("--minutes", 60);
        options.End();

        var monkey = new Monkey(seed);
        try
        {
            monkey.Play(TimeSpan.FromMinutes(minutes));
        }
        catch (Exception e)
        {
            // A PlayException already words its fault, so the message is enough; any other
            // exception is printed whole, because its type and stack trace are needed to find the
            // cause.
            Console.Error.WriteLine(e is PlayException ? e.Message : e);
            return CommandLine.Fail($"failed after {monkey.Played:g}; to repeat it: soak --seed {seed} --minutes {minutes}");
        }
        Console.WriteLine($"seed {seed}: {minutes} minutes, {monkey.LevelsSeen.Count} levels, {monkey.Wins} wins, " +
            $"{monkey.ButtonsPressed.Count} different buttons, heap at most {monkey.PeakMemory >> 20} MB");
        return 0;
    }
}
