using System.Diagnostics;
using System.Text.Json;

namespace Sixfold.Playtest;

/// <summary>
/// Spreads a verb's pieces of work over <c>--jobs</c> processes. The game's state is class-wide, so threads would not do. A child
/// runs the same command line with <c>--shard</c>, and hands its results back as lines of JSON.
/// </summary>
internal static class Jobs
{
    /// <summary>Does the work and returns the results, or null in a child, which has nothing more to do.</summary>
    public static List<TResult>? Run<TWork, TResult>(
        Arguments arguments, IReadOnlyList<TWork> work, Func<TWork, TResult> perform, Action<TResult> report)
    {
        var jobs = Math.Clamp(arguments.Number("jobs", 1), 1, Math.Max(1, work.Count));
        if (arguments.Has("shard"))
        {
            foreach (var piece in work.Where((_, index) => index % jobs == arguments.Number("shard", 0)))
            {
                Console.WriteLine(JsonSerializer.Serialize(perform(piece)));
            }

            return null;
        }

        List<TResult> results = [];
        if (jobs == 1)
        {
            work.ToList().ForEach(piece => Receive(perform(piece)));
        }
        else
        {
            Parallel.For(0, jobs, shard => RunChild(shard, line => Receive(JsonSerializer.Deserialize<TResult>(line)!)));
        }

        return results.Count == work.Count
            ? results
            : throw new InvalidOperationException("A child process ended before its work was done.");

        void Receive(TResult result)
        {
            lock (results)
            {
                results.Add(result);
                report(result);
            }
        }
    }

    /// <summary>How to start this tool again with other arguments.</summary>
    public static ProcessStartInfo Self(params string[] arguments)
    {
        var isHosted = Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet";
        return new(Environment.ProcessPath!, isHosted ? [Environment.GetCommandLineArgs()[0], .. arguments] : arguments);
    }

    private static void RunChild(int shard, Action<string> receive)
    {
        var start = Self([.. Environment.GetCommandLineArgs().Skip(1), "--shard", $"{shard}"]);
        start.RedirectStandardOutput = true;
        using var child = Process.Start(start)!;
        while (child.StandardOutput.ReadLine() is { } line)
        {
            receive(line);
        }

        child.WaitForExit();
    }
}
