/*
 * Exercises small scene components, from chapter tabs to a splash screen, in a game begun in slot
 * 1. xUnit builds a new instance for each test case, so no case sees the preferences or scene of
 * another. Simple components go through the Start helper, which opens a scene around them and runs
 * it before the checks. Others are called directly, or are found in a battle scene that the test
 * opens and runs for a while.
 */
namespace Sixfold.Tests;

/// <summary>The small components that a scene may carry.</summary>
public sealed class SceneBehaviourTests : IDisposable
{
    private readonly TestGame game = new();

    /// <summary>
    /// The field initializer runs before this body, so the game already stands when the new game
    /// writes its preferences.
    /// </summary>
    public SceneBehaviourTests() => NewGame.Begin(1, isZQ: false);

    public void Dispose() => game.Dispose();

    [Fact]
    public void OnlyAnUnlockedChapterComesToTheFront()
    {
        List<Panel> panels = [.. Enumerable.Range(0, NewGame.Chapters).Select(_ => Theme.Group())];
        Preferences.SetString("Slot 1 C4 Status", "Locked");

        new ChapterTab { chapterTab = panels, chapterNum = 2 }.OnChapterTabClick();
        new ChapterTab { chapterTab = panels, chapterNum = 4 }.OnChapterTabClick();

        // Chapters count from 1, so chapter 2 is the panel at index 1. The click on locked chapter
        // 4 must change no depth, or the 2 would have moved to index 3.
        Assert.Equal([1, 2, 1, 1, 1], panels.Select(panel => panel.Depth));
    }

    /// <summary>
    /// A stored size of 0 ends as 6, so place 6 is shown. The size itself still counts as inside:
    /// with 4 stored, place 4 is shown and place 5 hidden.
    /// </summary>
    [Theory]
    [InlineData(0, 6, 6, true)]
    [InlineData(4, 4, 4, true)]
    [InlineData(4, 5, 4, false)]
    public void APlaceBeyondThePartySizeIsHidden(int stored, int place, int storedAfter, bool shown)
    {
        Preferences.SetInt("Slot 1 Max Party Size", stored);

        var holder = Start(new DisableOnMaxPartySize { sizeIndex = place });

        Assert.Equal((storedAfter, shown), (Preferences.GetInt("Slot 1 Max Party Size"), holder.Object.IsActive));
    }

    [Fact]
    public void ASwitchHidesItsObjectAndCanBringItBack()
    {
        Assert.False(Start(new DisableOnMobile { alwaysDisableOnMobile = true }).Object.IsActive);
        var toggle = Start(new ToggleMe());
        Assert.False(toggle.Object.IsActive);

        toggle.toggleThis();
        game.RunFrames(2);

        Assert.True(toggle.Object.IsActive);
    }

    [Fact]
    public void RandomisersLeaveOneChoiceShownAndThePropWhereItStands()
    {
        List<SceneObject> weapons = [new("Axe"), new("Club"), new("Spear")];
        List<SceneObject> props = [new("Crate"), new("Barrel")];

        Start(new WeaponRandomizer { items = weapons });
        var prop = Start(new RandomlyEnableItem { itemsToRandomize = props, enableRandomRotate = true, modYposition = 2 });

        // The choice is random, so the checks hold whichever item is picked.
        Assert.Single(weapons, weapon => weapon.IsActive);
        Assert.Single(props, each => each.IsActive);
        Assert.Equal(new Vector3(0, 2, 0), prop.Transform.Position);
        Assert.NotEqual(0, prop.Transform.Euler.Y);
    }

    [Fact]
    public void ATweensTargetFollowsTheScreenHeight()
    {
        // Set before Start, whose frames are the ones in which the scaler works. A height of 1080
        // gives 0.5625, which is 1080 / 1920.
        Screen.Height = 1080;

        var scaler = Start(new UpdateTweenScaleByScreen { tScale = new ScaleTween() });

        Assert.Equal(new Vector3(0.5625f), scaler.tScale.To);
    }

    [Fact]
    public void TheSpeedButtonGoesRoundItsThreeStages()
    {
        var speed = Start(new SpeedUpTimeFrame { speedMutiplier = 1.5f, buttonLbl = Theme.Text() });

        // The stages depend on their order, as each one presses the button once. With a multiplier
        // of 1.5 the scale goes 1.5, then 3, then back to 1 with no sign, and the fourth press
        // begins the round again.
        Assert.All([(1.5f, ">"), (3f, ">>"), (1f, ""), (1.5f, ">")], ((float Scale, string Sign) stage) =>
        {
            speed.OnButtonPress();
            Assert.Equal(stage, (Time.Scale, speed.buttonLbl.Text));
        });
    }

    [Fact]
    public void TheDetailsButtonOpensTheSelectedUnitsWindow()
    {
        game.OpenBattle("H . d");
        game.Start();

        new ShowUnitInfo().DisplayUnitInfo();

        Assert.True(Stage.Find<UILumoUnitInfo>()!.isOn);
    }

    [Fact]
    public void TheTutorialHasSixteenPagesAndStopsAtBothEnds()
    {
        game.Open(SceneNames.LearnerBattle);
        game.RunFrames(2);
        var tutorial = Stage.Find<TutorialManager>()!;

        // Twenty presses are more than sixteen pages need, so the surplus ones must leave progress
        // at 15, the last index.
        for (var press = 0; press < 20; press++)
        {
            tutorial.OnNext();
        }

        Assert.Equal((15, StoryData.Tutorial[^1]), (tutorial.progress, tutorial.tutLbl.Text));
        // From page 1 the first step back reaches 0 and the second must stay there.
        tutorial.progress = 1;
        tutorial.OnPrev();
        tutorial.OnPrev();
        Assert.Equal(StoryData.Tutorial[0], tutorial.tutLbl.Text);
    }

    /// <summary>In the learner battle the tutorial stands over the board: Escape puts it away before it pauses.</summary>
    [Fact]
    public void EscapeClosesTheTutorialBeforeItPausesTheBattle()
    {
        game.Open(SceneNames.LearnerBattle);
        game.RunSeconds(1);
        var (tutorial, screen) = (Stage.Find<TutorialManager>()!.tutorialWindow, UILumo.instance);
        screen.startCloser!.SimulateClick();
        game.RunSeconds(2);
        // Without this check, the closed tutorial asserted after Escape could be one that had
        // never opened.
        Assert.True(tutorial.IsActiveInScene);

        game.Press(Key.Escape);
        game.RunSeconds(0.5f);
        Assert.Equal((false, false), (tutorial.IsActiveInScene, screen.uiPauseMenu.isOn));
        game.Press(Key.Escape);
        game.RunSeconds(0.5f);
        Assert.True(screen.uiPauseMenu.isOn);
    }

    [Theory]
    [InlineData("key")]
    [InlineData("click")]
    [InlineData("time")]
    public void ASplashEndsOnceAtAKeyAClickOrItsTimeAndOnlyAfterItsFade(string trigger)
    {
        Catalogue.AddScene("Menu", () => { });
        var fade = new SceneObject("Fade");
        var splash = new LevelSkipper
        {
            levelToLoad = "Menu",
            levelDestination = "Main Menu",
            autoLoadTime = 5,
            fadeOutScreen = fade,
        };
        game.Open(() =>
        {
            Stage.Add("Splash", splash);
            Stage.Add(fade).SetActive(false);
        });
        game.RunSeconds(1);
        Assert.Equal("", Preferences.GetString(PrefKeys.LevelToLoad));

        if (trigger == "time")
        {
            // Reaching the time is not yet passing it.
            (splash.counter, splash.autoLoadTime) = (0, Time.Delta);
            game.RunFrames();
            Assert.False(splash.levelSkipStarted);
        }

        Action act = trigger switch
        {
            "key" => () => game.Press(Key.Space),
            "click" => () => game.Click(new Vector2(40, 40)),
            _ => () => game.RunFrames(),
        };
        act();
        Assert.Equal(("Main Menu", true), (Preferences.GetString(PrefKeys.LevelToLoad), fade.IsActive));

        // Clearing the entry exposes a second skip: if the key pressed during the fade started
        // one, "Main Menu" would be written again. The scene must still be the old one after 1.5
        // seconds and "Menu" a second later.
        Preferences.SetString(PrefKeys.LevelToLoad, "");
        game.Press(Key.Space);
        game.RunSeconds(1.5f);
        Assert.Equal(("HeadlessHost", ""), (Stage.SceneName, Preferences.GetString(PrefKeys.LevelToLoad)));
        game.RunSeconds(1);
        Assert.Equal("Menu", Stage.SceneName);
    }

    /// <summary>
    /// Returns the same component once its scene has run, so that callers can read what its
    /// start-up did.
    /// </summary>
    private T Start<T>(T component) where T : Component
    {
        game.Open(() => Stage.Add("Helper", component));
        game.RunFrames();
        return component;
    }
}
