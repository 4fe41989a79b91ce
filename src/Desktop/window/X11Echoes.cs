using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Sixfold.Desktop;

/// <summary>
/// Under an X11 window manager that watches clicks, each press and release arrives twice: from the device, and again when the
/// manager lets it through. A tap that is over before its echo would count as two clicks. Only the server's own time tells an
/// echo from a second click, and SDL does not pass that on, so echoes are dropped before SDL sees them.
/// </summary>
internal static unsafe class X11Echoes
{
    private const int Press = 4;
    private const int Release = 5;
    private const int ExtensionEvent = 35;
    private const int LastButton = 3;
    private const int Remembered = 16;

    private static readonly Queue<(int Kind, int Button, ulong Time)> Recent = [];

    public static void Suppress()
    {
        if (SDL_GetCurrentVideoDriver() == "x11" && Environment.Is64BitProcess)
        {
            SDL_SetX11EventHook(&Admit, 0);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Admit(nint owner, nint happened)
    {
        var raw = (RawEvent*)happened;
        return raw->Type switch
        {
            Press or Release => IsNew((raw->Type, raw->Button, raw->Time)),
            ExtensionEvent when raw->ExtensionKind is Press or Release && raw->Device is not null =>
                IsNew((raw->ExtensionKind, raw->Device->Button, raw->Device->Time)),
            _ => true,
        };
    }

    private static bool IsNew((int Kind, int Button, ulong Time) change)
    {
        if (change.Button <= LastButton && Recent.Contains(change))
        {
            return false;
        }

        Recent.Enqueue(change);
        if (Recent.Count > Remembered)
        {
            Recent.Dequeue();
        }

        return true;
    }

    /// <summary>The members of the XEvent union that a button event or an extension's event has.</summary>
    [StructLayout(LayoutKind.Explicit)]
    private struct RawEvent
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(36)] public int ExtensionKind;
        [FieldOffset(48)] public DeviceEvent* Device;
        [FieldOffset(56)] public ulong Time;
        [FieldOffset(84)] public int Button;
    }

    /// <summary>Part of XIDeviceEvent.</summary>
    [StructLayout(LayoutKind.Explicit)]
    private struct DeviceEvent
    {
        [FieldOffset(40)] public ulong Time;
        [FieldOffset(56)] public int Button;
    }
}
