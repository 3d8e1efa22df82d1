using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ronno.Desktop;

/// <summary>Keeps the process small. Painting leaves much large garbage, on the managed heap and on the C library's.</summary>
public static unsafe class Memory
{
    private const int ArenaLimitOption = -8;
    private const int MapThresholdOption = -3;
    private const int TrimThresholdOption = -1;

    /// <summary>
    /// A block this large gets pages of its own, which go back to the system as soon as it is freed. Left to itself the
    /// library raises the bar as large blocks are freed, and then keeps textures and canvases in holes of its heap.
    /// </summary>
    private const int OwnPagesFrom = 256 << 10;

    /// <summary>Free memory at the top of the heap goes back once there is this much of it.</summary>
    private const int GiveBackFrom = 1 << 20;

    /// <summary>What the C library has handed out and not had back: the driver's textures, Skia's and the SVG library's.</summary>
    public static long NativeHeapBytes => Heap() is { } heap ? (long)(heap.InUse + heap.Mapped) : 0;

    /// <summary>
    /// What the C library's heap holds free. Until a trim it stays resident; what a trim gives back stays free, but is no
    /// longer resident.
    /// </summary>
    public static long NativeFreeBytes => Heap() is { } heap ? (long)heap.Free : 0;

    /// <summary>Linux would give every painting thread a heap of its own, and never quite empty it.</summary>
    public static void ShareOneNativeHeap()
    {
        if (Find("mallopt") is not 0 and var setOption)
        {
            var set = (delegate* unmanaged[Cdecl]<int, int, int>)setOption;
            set(ArenaLimitOption, 1);
            set(MapThresholdOption, OwnPagesFrom);
            set(TrimThresholdOption, GiveBackFrom);
        }
    }

    /// <summary>Hands back all that is free. It takes a frame or two, and leaves the collector nothing big to do in play.</summary>
    public static void Tidy()
    {
        // Skia keeps what it learnt painting, paths and glyphs above all, for art that is painted once.
        SKGraphics.PurgeAllCaches();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        TrimNativeHeap();
    }

    public static void TrimNativeHeap()
    {
        if (Find("malloc_trim") is not 0 and var trim)
        {
            ((delegate* unmanaged[Cdecl]<nuint, int>)trim)(0);
        }
    }

    private static HeapInfo? Heap() =>
        Find("mallinfo2") is not 0 and var info ? ((delegate* unmanaged[Cdecl]<HeapInfo>)info)() : null;

    private static nint Find(string function) =>
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out nint address) ? address : 0;

    /// <summary>The C library's account of its heap, in bytes.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct HeapInfo
    {
        public readonly nuint Arena, FreeChunks, FastChunks, MappedChunks, Mapped, Unused, FreedFast, InUse, Free, Trimmable;
    }
}
