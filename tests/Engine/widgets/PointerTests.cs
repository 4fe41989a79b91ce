/*
 * Drives the pointer and the keyboard through a WidgetBench and records which callbacks answer.
 * Most tests list the callbacks in order, so a wrong receiver, a missing event and an extra one
 * all fail the same comparison. Where a key must not leak to the rest of the game, a KeyWatcher on
 * the stage notes what the frame's updates still see. Windows need about half a second after
 * opening before they take input, hence the waits after Open.
 */
namespace Sixfold.Tests;

/// <summary>Which widget gets a click, a hover or a drag.</summary>
public class PointerTests
{
    /// <summary>
    /// The centre of the bench's default 1280 by 720 screen, where widgets without an anchor lie.
    /// </summary>
    private static readonly Vector2 Middle = new(640, 360);

    [Fact]
    public void OnlyTheFrontmostVisibleWidgetTakesAClick()
    {
        var clicks = new List<string>();
        var front = Theme.Button("front", onClick: () => clicks.Add("front")).AtDepth(1);
        var group = Theme.Group(front, Theme.Button("back", onClick: () => clicks.Add("back")));
        var window = Theme.Window("Modal", 300, 200).Hidden();
        using var bench = new WidgetBench().Show(group, window);

        bench.Click(Middle);
        // Pressed on the front button but let go in the corner, which must not count as a click.
        bench.Drag(Middle, Vector2.Zero);
        // A disabled button still covers the one behind it, so this click reaches neither. Only at
        // alpha 0 does the front one let the click through to the back.
        front.Interactable = false;
        bench.Click(Middle);
        front.Box().Alpha = 0;
        bench.Click(Middle);
        Assert.Equal(["front", "back"], clicks);
        Assert.False(Pointer.IsOverWidgets(new Vector2(5, 5)));

        window.Open();
        bench.RunSeconds(0.5f);
        // The open window shuts off the buttons outside it and claims even the corner that was
        // free before.
        Assert.Empty(WidgetSurvey.Clickables());
        Assert.True(Pointer.IsOverWidgets(new Vector2(5, 5)));
    }

    [Fact]
    public void AKeyPressesTheFrontmostControlBoundToItThatAClickCouldReachAndNothingElseSeesIt()
    {
        var pressed = new List<string>();
        var back = Theme.Button("back", Anchor.BottomLeft, () => pressed.Add("back")).WayBack();
        var cancel = Theme.Button("cancel", Anchor.Left, () => pressed.Add("cancel")).PressedBy(Key.Escape);
        var confirm = Theme.Button("confirm", Anchor.Right, () => pressed.Add("confirm")).PressedBy(Key.Enter, Key.Space);
        var window = Theme.Window("Modal", 300, 200, () => pressed.Add("close")).Hidden();
        using var bench = new WidgetBench().Show(back, cancel, confirm, window);
        var seen = new List<Key>();
        Stage.Add("Watcher", new KeyWatcher { Seen = seen });

        // Escape is bound to cancel and also serves back as the way back, and cancel gets it.
        // Space and Enter both press confirm. Tab is bound to nothing.
        foreach (var key in new[] { Key.Escape, Key.Space, Key.Enter, Key.Tab })
        {
            bench.Press(key);
        }

        // With cancel inactive, Escape falls to the back button. Once the window is open, Escape
        // goes to its close callback.
        cancel.Object.SetActive(false);
        bench.Press(Key.Escape);
        window.Open();
        bench.RunSeconds(0.5f);
        bench.Press(Key.Escape);
        bench.Press(Key.Enter);

        Assert.Equal(["cancel", "confirm", "confirm", "back", "close"], pressed);
        // Tab had no taker, and the last Enter belonged to a button that the window covers. The
        // keys that pressed something stay hidden from the watcher.
        Assert.Equal([Key.Tab, Key.Enter], seen);
    }

    [Fact]
    public void EscapeClosesTheTopmostOpenThingFirstAndWaitsForAWindowThatIsStillOpening()
    {
        var pressed = new List<string>();
        var back = Theme.Button("back", Anchor.BottomLeft, () => pressed.Add("back")).WayBack();
        var popup = Theme.Popup(["Fastest", "Fast", "Balanced", "Finest"]).At(0, 60);
        // The close callback only records, so the window stays open after Escape until the test
        // calls Close itself.
        var window = Theme.Window("Options", 700, 500, () => pressed.Add("close")).Hidden().With(popup);
        using var bench = new WidgetBench().Show(back, window);
        var seen = new List<Key>();
        Stage.Add("Watcher", new KeyWatcher { Seen = seen });

        window.Open();
        // Pressed while the window is still opening: the key is neither lost nor given to the back
        // button, but answered by the window once it is ready.
        bench.Press(Key.Escape);
        Assert.Empty(pressed);
        bench.RunSeconds(0.5f);
        Assert.Equal(["close"], pressed);

        // The list covers the middle of the screen, where its catcher of the clicks outside it is centred.
        bench.Click(popup);
        Assert.True(popup.Menu!.IsActiveInScene);
        bench.Press(Key.Escape);
        // The first Escape closes only the list, and the count of 1 shows that the window was not
        // asked to close as well.
        Assert.Equal((false, 1), (popup.Menu.IsActiveInScene, pressed.Count));
        bench.Press(Key.Escape);
        Assert.Equal(["close", "close"], pressed);

        window.Close();
        // The window is on its way out, so this press waits for it to be gone and then reaches the
        // back button.
        bench.Press(Key.Escape);
        bench.RunSeconds(0.5f);
        Assert.Equal(["close", "close", "back"], pressed);
        Assert.Empty(seen);
    }

    [Fact]
    public void AKeyWaitsForSomethingThatIsComingInNoLongerThanASecond()
    {
        var pressed = new List<string>();
        var start = Theme.Button("start", Anchor.Bottom, () => pressed.Add("start")).PressedBy(Key.Escape);
        var slow = Theme.Group(Theme.Button("slow", Anchor.TopLeft, () => pressed.Add("slow")).PressedBy(Key.Escape));
        // The fade outlasts the test by far, so only the limit on waiting, not the end of the
        // fade, can release the key.
        slow.Object.Add(new AlphaTween { From = 0, To = 1, Duration = 60 });
        using var bench = new WidgetBench().Show(start, slow);

        bench.Press(Key.Escape);
        bench.RunSeconds(0.5f);
        Assert.Empty(pressed);
        bench.RunSeconds(1);

        // After 1.5 seconds the key has been answered exactly once. Which of the two buttons took
        // it is left open.
        Assert.Single(pressed);
    }

    [Fact]
    public void TheBoardDoesNotGetTheClickThatClosedAWindow()
    {
        var button = Theme.Button("Close");
        button.Clicked += () => button.Object.SetActive(false);
        using var bench = new WidgetBench().Show(button);

        bench.Click(button);
        // The button has hidden itself, yet the pointer still counts as over a widget until the
        // next frame, so a board that asks in between ignores the click.
        Assert.True(Pointer.IsOverWidgets(Middle));
        bench.RunFrames();
        Assert.False(Pointer.IsOverWidgets(Middle));
    }

    [Fact]
    public void ADragEndsInADropOnWhatIsUnderIt()
    {
        var events = new List<string>();
        Sprite[] cells = [Theme.Panel(50, 50).Named("a"), Theme.Panel(50, 50).Named("b")];
        foreach (var each in cells.Select(cell => PointerEvents.On(cell.Object)))
        {
            each.Hovered += (cell, over) => events.Add($"{(over ? "enter" : "leave")} {cell}");
            each.Pressed += (cell, down) => events.Add($"{(down ? "press" : "release")} {cell}");
            each.Clicked += cell => events.Add($"click {cell}");
            each.Dropped += (cell, source) => events.Add($"drop {source} on {cell}");
        }

        using var bench = new WidgetBench().Show(Theme.Row(cells));
        bench.Drag(cells[0].Transform.ScreenCentre(), cells[1].Transform.ScreenCentre());

        // The release goes to the cell that was pressed, the drop to the cell under the pointer.
        // No click is raised, as press and release were on different cells.
        Assert.Equal(["enter a", "press a", "leave a", "enter b", "release a", "drop a on b"], events);
    }

    [Fact]
    public void WhatAPanelClipsAwayCannotBeClicked()
    {
        var column = Theme.Column(6).At(Anchor.TopLeft).With(Enumerable.Range(0, 10).Select(i => Theme.Button($"{i}")));
        var view = new SceneObject("View").Add(new Panel { Width = 220, Height = 100, Clips = true }).With(column);
        using var bench = new WidgetBench().Show(view);
        // The ten buttons run on below the panel's height of 100. Those past its edge are active,
        // but out of reach.
        Assert.Equal(["0", "1"], WidgetSurvey.Clickables().Select(each => each.Text));
    }

    [Fact]
    public void ASliderFollowsThePointerInStepsButABarDoesNot()
    {
        var slider = Theme.Slider(220, steps: 5);
        var bar = Theme.Bar(Palette.Life).At(0, 100);
        using var bench = new WidgetBench().Show(slider, bar);

        bench.Drag(Middle, Middle + new Vector2(60, -200));
        bench.Click(bar);

        // Five steps put the stops at quarters. The pointer ends at (110 + 60) / 220 = 0.77 of the
        // width, which snaps to 0.75, though it has left the slider vertically. The click on the
        // bar's middle leaves it at 1.
        Assert.Equal((0.75f, 1), (slider.Value, bar.Value));
    }

    [Fact]
    public void APopupOpensOverItsNeighboursAndClosesOnAChoiceOrAClickOutside()
    {
        var changes = 0;
        var popup = Theme.Popup(["Low", "High"], onChange: () => changes++);
        var below = Theme.Toggle("Shadows");
        using var bench = new WidgetBench().Show(Theme.Column(40, popup, below));

        bench.Click(popup);
        bench.Click("High");
        bench.Click(popup);
        bench.Click(new Vector2(5, 5));
        // The second opening ends by a click outside, so the choice stays and there is no second
        // change. The toggle below got none of these clicks.
        Assert.Equal(("High", 1, false), (popup.Value, changes, below.Value));

        bench.Click("Shadows");
        Assert.True(below.Value);
    }

    [Fact]
    public void TabsSwitchEachOtherOff()
    {
        Toggle[] tabs = [Theme.Tab("Audio"), Theme.Tab("Video")];
        using var bench = new WidgetBench().Show(Theme.Row(tabs));

        bench.Click("Audio");
        bench.Click("Video");
        // A second click on the tab that is already on must not switch it off.
        bench.Click("Video");

        Assert.Equal([false, true], tabs.Select(tab => tab.Value));
    }

    [Fact]
    public void AnInputTakesTextOnlyWhileItHasTheKeyboard()
    {
        var input = Theme.Input();
        input.MaxLength = 5;
        using var bench = new WidgetBench().Show(input);

        bench.Type("x");
        bench.Click(input);
        bench.Type("Aldric");
        bench.Press(Key.Backspace);
        bench.Click(Vector2.Zero);
        bench.Type("y");

        // The x comes before the input has the keyboard and the y after it lost it. Aldric is cut
        // to five letters, Aldri, and Backspace takes one more.
        Assert.Equal("Aldr", input.Value);
    }

    /// <summary>Records the keys that reach the frame's updates.</summary>
    private sealed class KeyWatcher : Component
    {
        public required List<Key> Seen { get; init; }

        /// <summary>
        /// Asks during the update, so a key that a control has already taken does not show up. Only
        /// the four keys that the tests press are looked for.
        /// </summary>
        protected override void OnUpdate() =>
            Seen.AddRange(new[] { Key.Escape, Key.Space, Key.Enter, Key.Tab }.Where(Input.WasPressed));
    }
}
