using System.Runtime.InteropServices;

namespace Ronno.Engine;

/// <summary>
/// Zeroed memory outside the collector's heap, handed back the moment it is disposed. Rendering a tune takes several times
/// its own size in passing, which the collector would let pile up.
/// </summary>
internal sealed unsafe class Scratch<T> : IDisposable where T : unmanaged
{
    private void* memory;

    public Scratch(int length)
    {
        memory = NativeMemory.AllocZeroed((nuint)Math.Max(1, length), (nuint)sizeof(T));
        Length = length;
    }

    public int Length { get; }

    public Span<T> Span => memory is null ? throw new ObjectDisposedException(nameof(Scratch<>)) : new(memory, Length);

    public void Dispose()
    {
        NativeMemory.Free(memory);
        memory = null;
    }
}
