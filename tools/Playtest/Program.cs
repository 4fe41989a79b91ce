namespace Sixfold.Playtest;

/// <summary>The developers' tool: checks, plays, measures and photographs the game.</summary>
internal static class Program
{
    /// <summary>A verb prints its figures last and returns the exit code.</summary>
    private static readonly (string Name, string Help, Func<Arguments, int> Run)[] Verbs =
    [
        ("check", CheckVerb.Help, CheckVerb.Run),
        ("levels", LevelsVerb.Help, LevelsVerb.Run),
        ("campaign", CampaignVerb.Help, CampaignVerb.Run),
        ("monkey", MonkeyVerb.Help, MonkeyVerb.Run),
        ("window", WindowVerb.Help, WindowVerb.Run),
        ("kill", KillVerb.Help, KillVerb.Run),
        ("soak", SoakVerb.Help, SoakVerb.Run),
        ("damage", DamageVerb.Help, DamageVerb.Run),
        ("bench", BenchVerb.Help, BenchVerb.Run),
        ("shots", ShotsVerb.Help, ShotsVerb.Run),
        ("figures", FiguresVerb.Help, FiguresVerb.Run),
        ("icon", IconVerb.Help, IconVerb.Run),
        ("bundle", BundleVerb.Help, BundleVerb.Run),
        ("exe", ExeVerb.Help, ExeVerb.Run),
    ];

    /// <summary>Runs a verb, or with <c>--help</c> after it only says what it takes, since a verb runs on its defaults.</summary>
    internal static int Main(string[] args)
    {
        var verb = Array.Find(Verbs, verb => verb.Name == args.FirstOrDefault());
        if (verb.Run is null)
        {
            Console.Error.WriteLine("usage: Playtest VERB [--seed N] [options]");
            Array.ForEach(Verbs, each => Console.Error.WriteLine($"  {each.Name,-10}{each.Help}"));
            return 2;
        }

        if (args.Contains("--help"))
        {
            Console.WriteLine($"usage: Playtest {verb.Name} [--seed N]: {verb.Help}");
            return 0;
        }

        try
        {
            return verb.Run(new Arguments(args[1..]));
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine(exception is DataException ? exception.Message : exception);
            Console.Error.WriteLine($"To repeat: Playtest {string.Join(' ', args)}");
            return 1;
        }
    }
}
