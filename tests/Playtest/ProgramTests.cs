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
}
