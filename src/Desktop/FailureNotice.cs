using SDL;
using static SDL.SDL3;

namespace Sixfold.Desktop;

/// <summary>
/// Tells the player why the program ends, in a box of the system's own. A windowed program on Windows has no console, so a
/// message on the error output alone goes unseen.
/// </summary>
public static class FailureNotice
{
    /// <summary>Set, to any text, by runs that no one watches, where a box would wait for ever to be closed.</summary>
    public const string Unattended = "SIXFOLD_NO_MESSAGE_BOX";

    /// <summary>Writes the message to the error output, then shows it and waits until the player closes it.</summary>
    public static void Show(string title, string message)
    {
        Console.Error.WriteLine($"{title}: {message.Replace("\n\n", " ")}");
        if (Environment.GetEnvironmentVariable(Unattended) is { Length: > 0 })
        {
            return;
        }

        // It may fail too, with no display; the error output has the message all the same.
        unsafe
        {
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null);
        }
    }
}
