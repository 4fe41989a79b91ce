namespace Sixfold.Tests;

/// <summary>The developers' tool's command line.</summary>
public class ProgramTests
{
    [Fact]
    public void HelpAfterAVerbSaysWhatItTakesInsteadOfRunningIt()
    {
        // Without a file name the verb itself would fail at once.
        var (code, said) = Run(["figures", "--help"]);

        Assert.Equal(0, code);
        Assert.Contains(FiguresVerb.Help, said);
    }

    [Fact]
    public void ALevelThatTheRulesMakeTheGameRefuseIsCountedApartAndFailsNothing()
    {
        // The level has a door, which opens at the start of a round.
        var (code, said) = Run(["levels", "C1Q1R6", "--rules", "{ turnMode: SingleUnitRealTimeNoRound }"]);

        Assert.Equal(0, code);
        Assert.Contains("C1Q1R6 refused with these rules", said);
        Assert.Contains("0 failed, 1 refused", said);
    }

    private static (int Code, string Said) Run(string[] arguments)
    {
        var said = new StringWriter();
        var before = Console.Out;
        Console.SetOut(said);
        try
        {
            return (Program.Main(arguments), said.ToString());
        }
        finally
        {
            Console.SetOut(before);
        }
    }
}
