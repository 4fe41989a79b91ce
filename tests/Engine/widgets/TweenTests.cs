/*
 * Plays each tween for a set time on a bench and compares the value with the one expected at that
 * moment. The waits are real seconds, so they hold with the game's time stopped.
 */
namespace Sixfold.Tests;

/// <summary>Tweens and the typewriter.</summary>
public class TweenTests
{
    [Fact]
    public void AFadeRunsWhilePausedTurnsRoundMidwayAndEndsOnExactValues()
    {
        var panel = Theme.Panel(10, 10);
        var fade = panel.Fading(1);
        var ends = new List<float>();
        fade.Finished += () => ends.Add(fade.Value);
        using var bench = new WidgetBench().Show(panel);
        Time.Scale = 0;

        fade.PlayForward();
        bench.RunSeconds(0.5f);
        Assert.Equal(0.5f, panel.Alpha, 0.03f);
        fade.PlayReverse();
        bench.RunSeconds(0.6f);
        fade.PlayForward();
        bench.RunSeconds(2);

        // Turned round at 0.5, the fade needs only half a second to reach 0. The interrupted run
        // forward does not raise Finished.
        Assert.Equal([0, 1], ends);
    }

    [Fact]
    public void BeginningAgainStartsFromThePresentValue()
    {
        var panel = Theme.Panel(10, 10);
        using var bench = new WidgetBench().Show(panel);

        PositionTween.Begin(panel.Object, 1, new Vector3(100, 0, 0));
        bench.RunSeconds(0.5f);
        PositionTween.Begin(panel.Object, 1, new Vector3(-50, 0, 0));
        bench.RunSeconds(0.5f);

        // Half of the way to 100 is 50, and half of the way from there to -50 is 0. Starting over
        // from 0 would give -25.
        Assert.Equal(0, panel.Transform.LocalPosition.X, 3f);
    }

    [Fact]
    public void AMessageFlashesEachTimeItIsPlayed()
    {
        var label = Theme.Text("Not enough gold");
        var flash = label.Flashing(2);
        using var bench = new WidgetBench().Show(label);

        for (var i = 0; i < 2; i++)
        {
            flash.PlayForward();
            bench.RunSeconds(1);
            // Fully visible halfway through its two seconds and gone after them; the second pass
            // shows that it can be played again.
            Assert.Equal(1, label.Alpha);
            bench.RunSeconds(1.1f);
            Assert.Empty(WidgetSurvey.Texts());
        }
    }

    [Fact]
    public void ATypewriterRevealsItsTextAndCanBeHurried()
    {
        var label = Theme.Text(new string('a', 100));
        var typewriter = label.Object.Add(new Typewriter { CharactersPerSecond = 20 });
        using var bench = new WidgetBench().Show(label);

        bench.RunSeconds(1);
        // 20 characters after one second, give or take one.
        Assert.InRange(label.ShownCharacters, 19, 21);
        typewriter.Finish();
        bench.RunFrames();
        Assert.False(typewriter.IsTyping);
    }
}
