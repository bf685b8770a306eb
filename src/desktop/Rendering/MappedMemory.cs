using System.Buffers;

namespace WrenlowRun.Desktop.Rendering;

/// <summary>Bytes that OpenGL has mapped for the processor, seen as memory for as long as the mapping lasts.</summary>
sealed unsafe class MappedMemory(void* start, int length) : MemoryManager<byte>
{
    public int Length => length;

    public override Span<byte> GetSpan() => new(start, length);

    public override MemoryHandle Pin(int elementIndex = 0) => new((byte*)start + elementIndex);

    public override void Unpin()
    {
    }

    // The mapping is OpenGL's, and goes when its buffer is deleted.
    protected override void Dispose(bool disposing)
    {
    }
}
