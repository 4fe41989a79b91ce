using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Sixfold.Engine;

/// <summary>Opens files on Unix in a way that the runtime's own calls do not offer.</summary>
internal static partial class UnixFile
{
    private const int ReadOnly = 0;
    private const int NoWaitOnLinux = 0x800;
    private const int NoWaitOnBsd = 0x4;
    private const int AccessDenied = 13;
    private const int NotPermitted = 1;

    /// <summary>Opens the path for reading without waiting for a writer, as opening a named pipe otherwise does.</summary>
    public static SafeFileHandle OpenWithoutWaiting(string path)
    {
        var flags = ReadOnly | (OperatingSystem.IsLinux() ? NoWaitOnLinux : NoWaitOnBsd);
        var descriptor = Open(path, flags);
        if (descriptor >= 0)
        {
            return new SafeFileHandle(descriptor, ownsHandle: true);
        }

        var error = Marshal.GetLastPInvokeError();
        var message = Marshal.GetPInvokeErrorMessage(error);
        throw error is AccessDenied or NotPermitted ? new UnauthorizedAccessException(message) : new IOException(message);
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);
}

/// <summary>What stands at a path is neither a file nor a folder: a named pipe, a socket or a device.</summary>
internal sealed class NotAFileException() : IOException("not a file");
