/*
 * Queues host events, runs frames on the headless host, and reads the resulting state from Input.
 * Mouse phases are gathered over several frames, while key taps queued together appear in one
 * frame and their releases in the next.
 */
namespace Sixfold.Tests;

/// <summary>How the host's events become touches and key states.</summary>
public sealed class InputTests : HeadlessHost
{
    [Fact]
    public void ClicksWithinOneFrameShowEachPhaseWhereItHappened()
    {
        foreach (var x in new[] { 10, 20 })
        {
            InputQueue.MoveMouse(new Vector2(x, 0));
            InputQueue.SetButton(MouseButton.Left, true);
            InputQueue.SetButton(MouseButton.Left, false);
        }

        var seen = new List<(TouchPhase, float)>();
        // The check fixes the order and position of the four phases, not their frames; six frames
        // leave room for a stray touch to show.
        for (var frame = 0; frame < 6; frame++)
        {
            RunFrames();
            seen.AddRange(Input.Touches.Select(touch => (touch.Phase, touch.Position.X)));
        }

        Assert.Equal([(TouchPhase.Began, 10), (TouchPhase.Ended, 10), (TouchPhase.Began, 20), (TouchPhase.Ended, 20)], seen);
    }

    [Fact]
    public void LosingFocusLetsGoOfKeysAndFingers()
    {
        InputQueue.SetKey(Key.A, true);
        InputQueue.SetFinger(3, TouchPhase.Began, Vector2.One);
        // The second frame turns the finger from Began to Stationary.
        RunFrames(2);
        Assert.True(Input.IsHeld(Key.A) && Input.Touches is [{ Phase: TouchPhase.Stationary }]);

        InputQueue.LoseFocus();
        RunFrames(2);
        Assert.False(Input.IsHeld(Key.A) || Input.Touches.Count > 0);
    }

    [Fact]
    public void KeysTappedWithinOneFrameAreSeenThenLetGoAndErasingKeepsItsPlaceInTheTyping()
    {
        foreach (var (key, text) in new[] { (Key.A, "a"), (Key.B, "b"), (Key.Backspace, ""), (Key.C, "c"), (Key.A, "a") })
        {
            InputQueue.SetKey(key, true);
            InputQueue.Type(text);
            InputQueue.SetKey(key, false);
        }

        RunFrames();
        // C was already released in the queue, yet counts as held for this frame; Backspace typed
        // no text but leaves \b in its place.
        Assert.Equal(("ab\bca", true, true), (Input.TypedText, Input.WasPressed(Key.A), Input.IsHeld(Key.C)));

        RunFrames();
        Assert.Equal(("", false), (Input.TypedText, Input.IsHeld(Key.A) || Input.IsHeld(Key.C)));
    }
}
