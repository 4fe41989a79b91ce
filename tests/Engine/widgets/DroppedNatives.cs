using System.Diagnostics.Tracing;
using SkiaSharp;

namespace Sixfold.Tests;

/// <summary>
/// Finds the Skia objects that an action let go of without disposing them, and so left to the finalizer thread, which frees
/// them at a moment of its own, while the game may be painting. The runtime reports each object that it finalizes.
/// </summary>
internal sealed class DroppedNatives : EventListener
{
    private const string Runtime = "Microsoft-Windows-DotNETRuntime";
    private const EventKeywords Collections = (EventKeywords)0x1;
    private static readonly TimeSpan MostDelay = TimeSpan.FromSeconds(20);

    /// <summary>The name of each Skia wrapper type, by the handle that the runtime reports it by.</summary>
    private static readonly Dictionary<nint, string> Wrappers = typeof(SKObject).Assembly.GetTypes()
        .Where(type => type.IsAssignableTo(typeof(SKNativeObject)))
        .ToDictionary(type => type.TypeHandle.Value, type => type.Name);

    private readonly List<string> finalized = [];
    private readonly SemaphoreSlim collected = new(0);
    private long lastCollection;

    /// <summary>The type of each Skia wrapper that the action dropped undisposed, whether made before it or by it.</summary>
    public static List<string> During(Action action)
    {
        using var listener = new DroppedNatives();
        listener.FinalizeAll();
        lock (listener.finalized)
        {
            listener.finalized.Clear();
        }

        action();
        listener.FinalizeAll();
        lock (listener.finalized)
        {
            return [.. listener.finalized];
        }
    }

    public override void Dispose()
    {
        base.Dispose();
        collected.Dispose();
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == Runtime)
        {
            EnableEvents(source, EventLevel.Verbose, Collections);
        }
    }

    protected override void OnEventWritten(EventWrittenEventArgs written)
    {
        if (written.EventName?.StartsWith("FinalizeObject", StringComparison.Ordinal) == true
            && Wrappers.TryGetValue((nint)written.Payload![0]!, out var type))
        {
            lock (finalized)
            {
                finalized.Add(type);
            }
        }
        else if (written.EventName?.StartsWith("GCStart", StringComparison.Ordinal) == true)
        {
            Interlocked.Exchange(ref lastCollection, Convert.ToInt64(written.Payload![0]));
            collected.Release();
        }
    }

    /// <summary>
    /// Finalizes what is unreachable, then collects once more and waits for the report of that collection, which the runtime
    /// delivers after those of the objects finalized before it.
    /// </summary>
    private void FinalizeAll()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        var marker = GC.CollectionCount(0);
        var deadline = DateTime.UtcNow + MostDelay;
        while (Interlocked.Read(ref lastCollection) < marker)
        {
            var left = deadline - DateTime.UtcNow;
            Assert.True(left > TimeSpan.Zero && collected.Wait(left), "The runtime did not report its collections.");
        }
    }
}
