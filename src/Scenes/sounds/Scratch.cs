using System.Buffers;
using System.IO.MemoryMappedFiles;

namespace Sixfold.Scenes;

/// <summary>
/// Silence to mix a long piece in, which goes back to the system when it is disposed of. An array would lie about until the next
/// full collection, and a battle makes too little garbage to cause one.
/// </summary>
internal sealed unsafe class Scratch : MemoryManager<float>
{
    private readonly MemoryMappedViewAccessor view;
    private readonly int length;

    public Scratch(int length)
    {
        using var pages = MemoryMappedFile.CreateNew(null, (long)length * sizeof(float));
        (view, this.length) = (pages.CreateViewAccessor(), length);
    }

    private float* Start => (float*)view.SafeMemoryMappedViewHandle.DangerousGetHandle();

    public override Span<float> GetSpan() => new(Start, length);

    public override MemoryHandle Pin(int elementIndex = 0) => new(Start + elementIndex);

    public override void Unpin()
    {
    }

    protected override void Dispose(bool disposing) => view.Dispose();
}
