/*
 * Checks how the command line becomes LaunchOptions, or null when it is malformed, and how a key's
 * printed character and its place together choose a Key.
 */
using SDL;
using Sixfold.Desktop;

namespace Sixfold.Tests;

/// <summary>The program's command line and its key map.</summary>
public class LaunchTests
{
    [Fact]
    public void OptionsAreReadInAnyOrder()
    {
        // The -7 must be taken as the seed's value despite its dash, and the relative folder comes
        // back as a full path.
        var options = LaunchOptions.Parse(["--seed", "-7", "--size", "800x600", "--scene", "Main Menu", "--data-dir", "saves"])!;

        Assert.Equal(
            ("Main Menu", -7, new Resolution(800, 600), Path.GetFullPath("saves")),
            (options.Scene, options.Seed, options.Size!.Value, options.DataFolder));
    }

    [Theory]
    [InlineData("--scene")]
    [InlineData("--seed many")]
    [InlineData("--size 800")]
    [InlineData("--size 0x0")]
    [InlineData("--seed 1 --fast")]
    public void NonsenseIsRefused(string line) => Assert.Null(LaunchOptions.Parse(line.Split(' ')));

    /// <summary>
    /// A printed Latin letter or digit wins over the place, so A where Q usually sits is A. For
    /// other characters the place decides: &amp; on the 1 key gives Digit1, while a bracket in its
    /// own place gives None.
    /// </summary>
    [Theory]
    [InlineData('a', SDL_Scancode.SDL_SCANCODE_Q, Key.A)] // A French keyboard.
    [InlineData('&', SDL_Scancode.SDL_SCANCODE_1, Key.Digit1)]
    [InlineData('ш', SDL_Scancode.SDL_SCANCODE_I, Key.I)] // A Russian one.
    [InlineData('0', SDL_Scancode.SDL_SCANCODE_0, Key.Digit0)]
    [InlineData('[', SDL_Scancode.SDL_SCANCODE_LEFTBRACKET, Key.None)]
    public void ShortcutsWorkOnOtherKeyboards(char printed, SDL_Scancode place, Key expected) =>
        Assert.Equal(expected, KeyMap.Translate((SDL_Keycode)printed, place));
}
