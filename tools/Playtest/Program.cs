/*
 * Dispatches the command line: the first word picks an entry from the table by exact name, and the
 * number which that entry's Run returns is handed back through CommandLine.Run.
 */
namespace Ronno.Playtest;

internal static class Program
{
    private static readonly (string Name, string Usage, Func<CommandLine, int> Run)[] Commands =
    [
        ("shot", ShotCommand.Usage, ShotCommand.Run),
        ("bench", BenchCommand.Usage, BenchCommand.Run),
        ("record", RunCommands.RecordUsage, RunCommands.Record),
        ("replay", RunCommands.ReplayUsage, RunCommands.Replay),
        ("review", ReviewCommand.Usage, ReviewCommand.Run),
        ("soak", SoakCommand.Usage, SoakCommand.Run),
        ("variety", ReviewCommand.VarietyUsage, ReviewCommand.RunVariety),
    ];

    private static int Main(string[] arguments) => CommandLine.Run(arguments, options =>
    {
        if (options.Flag("--help") || options.Word() is not { } name)
        {
            options.End();
            Console.WriteLine(string.Join("\n\n", Commands.Select(command => command.Usage)));
            return 0;
        }

        try
        {
            // Without a match Array.Find returns a default tuple whose Run is null, and that null
            // is what turns an unknown name into the usage error. Only PlayException is caught
            // here.
            var run = Array.Find(Commands, command => command.Name == name).Run;
            return run?.Invoke(options) ?? throw new UsageException($"unknown command \"{name}\" (try --help)");
        }
        catch (PlayException e)
        {
            return CommandLine.Fail(e.Message);
        }
    });
}
