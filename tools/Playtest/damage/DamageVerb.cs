using System.Diagnostics;

namespace Sixfold.Playtest;

/// <summary>
/// Damages the save files in the ways a player's machine does, alone and in pairs, loads the slot after each, and says what
/// the player was told and what was lost. A case fails when the game does not start, when it loses what a whole copy on
/// disk still held, or when it loses something without a word.
/// </summary>
internal static class DamageVerb
{
    public const string Help =
        "damages the save files, alone and in pairs, or writes them as another version would, and loads the slot: "
        + "[WORDS OF A CASE ...] [--jobs N] [--junk-mb N] [--keep FOLDER, to leave each damaged data folder there]";

    public static int Run(Arguments arguments)
    {
        var clock = Stopwatch.StartNew();
        SaveDamage.JunkBytes = arguments.Number("junk-mb", 50) << 20;
        var cases = DamageCase.All()
            .FindAll(each => arguments.Words.All(word => each.Name.Contains(word, StringComparison.OrdinalIgnoreCase)));
        PreparedSave? save = null;
        var results = Jobs.Run(arguments, cases,
            each => DamageRun.Attempt(save ??= PreparedSave.Make(arguments.Seed), each, arguments.Text("keep")),
            result => Console.WriteLine(result));
        save?.Dispose();
        if (results is null)
        {
            return 0;
        }

        var (failed, skipped) = (results.Count(result => result.Fault is not null), results.Count(result => result.IsSkipped));
        Console.WriteLine($"{results.Count} damaged-file cases in {clock.Elapsed.TotalSeconds:0} s: "
            + $"{results.Count(result => result.Starts)} start, "
            + $"{results.Count(result => result.IsAvoidableLoss)} lose what a whole copy on disk held, "
            + $"{results.Count(result => result.IsUntoldLoss)} lose something without telling the player, "
            + $"{skipped} could not be tried here, {failed} fail");
        return failed == 0 ? 0 : 1;
    }
}
