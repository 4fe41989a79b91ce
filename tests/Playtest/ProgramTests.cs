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

    [Theory]
    // The level has a door, which opens at the start of a round.
    [InlineData("C1Q1R6", "--rules", "{ turnMode: SingleUnitRealTimeNoRound }", "")]
    // The second campaign hires from three mercenaries, the first from four.
    [InlineData("ZQ-Level1", "--mercenary", "3", "its campaign has no mercenary 3, only 0 ")]
    public void ALevelThatTheOptionsMakeTheGameRefuseIsCountedApartAndFailsNothing(
        string level, string option, string value, string why)
    {
        var (code, said) = Run(["levels", level, option, value]);

        Assert.Equal(0, code);
        Assert.Contains($"{level} refused with these options: {why}", said);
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
