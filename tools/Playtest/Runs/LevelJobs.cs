/*
 * Runs in two roles, chosen by the worker flag. The parent queues the levels and starts one thread
 * per worker process; each thread writes a level name to its process and waits for the reply
 * before it takes another. A worker answers each name with one line until its input closes. The
 * exit code is 0 only if all levels passed.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Ronno.Playtest;

/// <summary>
/// Does one job for each of many levels and prints a line for each. A process holds one game, so the levels are shared out
/// among copies of this program, which are told one level at a time.
/// </summary>
internal static class LevelJobs
{
    private const string WorkerFlag = "--worker";
    private const string Failed = "FAILED";

    public static int Run(CommandLine options, string[] workerArguments, Func<LevelId, string> job)
    {
        int jobs = options.Number("--jobs", Environment.ProcessorCount);
        if (options.Flag(WorkerFlag))
        {
            while (Console.ReadLine() is { } name)
            {
                // The parent reads one line per name, so a job that printed to standard output
                // itself would shift all later replies.
                Console.WriteLine(Report(LevelId.Parse(name).Single(), job));
            }
            return 0;
        }

        var levels = new List<LevelId>();
        while (options.Word() is { } word)
        {
            levels.AddRange(LevelId.Parse(word));
        }
        options.End();
        var waiting = new ConcurrentQueue<LevelId>(levels.Count > 0 ? levels : LevelId.All);
        int total = waiting.Count;
        // Never more workers than levels: 16 jobs for 3 levels start 3, and 0 jobs still start 1.
        Task<int>[] workers = [.. Enumerable.Range(0, Math.Clamp(jobs, 1, total)).Select(_ =>
            Task.Factory.StartNew(() => FeedWorker(workerArguments, waiting), TaskCreationOptions.LongRunning))];
        int passed = workers.Sum(worker => worker.Result);
        Console.WriteLine($"{passed} passed, {total - passed} failed");
        return passed == total ? 0 : 1;
    }

    private static string Report(LevelId level, Func<LevelId, string> job)
    {
        try
        {
            return $"{level,4}  {job(level)}";
        }
        catch (Exception e)
        {
            Console.Error.Write(e is PlayException or AssetException ? "" : $"{e}\n");
            // Line breaks in the message would break the one-line reply.
            return $"{level,4}  {Failed}: {e.Message.ReplaceLineEndings(" ")}";
        }
    }

    /// <returns>How many of the levels that this worker took passed.</returns>
    private static int FeedWorker(string[] arguments, ConcurrentQueue<LevelId> waiting)
    {
        using var worker = Process.Start(new ProcessStartInfo("dotnet", [typeof(LevelJobs).Assembly.Location, .. arguments, WorkerFlag])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
        int passed = 0;
        // The exit check comes first, so that an ended worker takes no further level from the
        // queue.
        while (!worker.HasExited && waiting.TryDequeue(out var level))
        {
            worker.StandardInput.WriteLine(level);
            string line = worker.StandardOutput.ReadLine() ?? $"{level,4}  {Failed}: the process ended";
            // Success is judged by the text alone, so a job's result must not contain the failure
            // word.
            passed += line.Contains(Failed) ? 0 : 1;
            Console.WriteLine(line);
        }
        // The end of input is what ends the worker's loop; waiting before this would never return.
        worker.StandardInput.Close();
        worker.WaitForExit();
        return passed;
    }
}
