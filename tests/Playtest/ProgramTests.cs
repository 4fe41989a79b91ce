namespace Sixfold.Tests;

/// <summary>The developers' tool's command line.</summary>
public class ProgramTests
{
    [Fact]
    public void HelpAfterAVerbSaysWhatItTakesInsteadOfRunningIt()
    {
        var said = new StringWriter();
        var before = Console.Out;
        Console.SetOut(said);
        try
        {
            // Without a file name the verb itself would fail at once.
            Assert.Equal(0, Program.Main(["figures", "--help"]));
        }
        finally
        {
            Console.SetOut(before);
        }

        Assert.Contains(FiguresVerb.Help, said.ToString());
    }

    [Fact]
    public void ALevelThatTheRulesMakeTheGameRefuseIsCountedApartAndFailsNothing()
    {
        var said = new StringWriter();
        var before = Console.Out;
        Console.SetOut(said);
        try
        {
            // The level has a door, which opens at the start of a round.
            Assert.Equal(0, Program.Main(["levels", "C1Q1R6", "--rules", "{ turnMode: SingleUnitRealTimeNoRound }"]));
        }
        finally
        {
            Console.SetOut(before);
        }

        Assert.Contains("C1Q1R6 refused with these rules", said.ToString());
        Assert.Contains("0 failed, 1 refused", said.ToString());
    }
}
