using System.Runtime.InteropServices;

namespace Brimlake.Desktop;

/// <summary>The C allocator that raylib, the graphics driver and SQLite share.</summary>
internal static partial class NativeHeap
{
    private const int MmapThreshold = -3; // M_MMAP_THRESHOLD
    private const int ArenaMax = -8; // M_ARENA_MAX
    private const int BigBlock = 128 * 1024; // glibc's own starting threshold
    private const int OpeningBlock = 1024 * 1024;

    /// <summary>
    /// All threads share one heap: by default each thread that allocates gets a heap of its own (the
    /// painters, the thread pool, the driver's rasterisers: some fifty), each keeping what it freed, about
    /// 3 MB in all; these threads seldom allocate at the same moment, so sharing costs no measurable time.
    /// While the window opens, blocks under a megabyte come from the heap (see <see cref="WindowOpened"/>).
    /// </summary>
    public static void SetUp() => OnGlibc(() =>
    {
        _ = mallopt(ArenaMax, 1);
        _ = mallopt(MmapThreshold, OpeningBlock);
    });

    /// <summary>
    /// Textures, the font atlas, canvases and unpacked pictures pass through blocks of a megabyte or more; by
    /// default glibc raises its mapping threshold once the first such block is freed and serves the next
    /// ones from its heap, where freed blocks stay resident as holes (some 18 MB after the loading screen).
    /// With the threshold fixed, each big block is a mapping of its own, handed back whole when freed.
    /// The 128 KB threshold is taken only once the window is open. Until then it is a megabyte: the graphics
    /// driver's set-up and the painters' packing allocate and free blocks of 140 to 350 KB some two hundred
    /// times, and as mappings each mapping and unmapping held up the driver's page faults and stopped every
    /// processor the launch's threads ran on, 15 to 75 ms of the launch. A fixed megabyte, not glibc's rising
    /// threshold, so the font atlas and the first textures are still mappings of their own; what the smaller
    /// blocks left in the heap is trimmed here.
    /// </summary>
    public static void WindowOpened()
    {
        OnGlibc(() => _ = mallopt(MmapThreshold, BigBlock));
        TrimCHeap();
    }

    /// <summary>
    /// Once the pictures are painted, and again once the play screen has drawn its first frames: the
    /// garbage is collected and compacted, and the freed memory of both heaps goes back to the system
    /// rather than waiting for the next collection of a game that hardly allocates. The second time, the C
    /// heap holds what the graphics driver freed after compiling a shader for each new way of drawing,
    /// some 8 MB; the heap compacted holds 4 MB less.
    /// </summary>
    public static void GiveBackLoadingMemory()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        TrimCHeap();
    }

    /// <summary>The C heap's free pages back to the system, the managed heap left as it is; a millisecond or less.</summary>
    public static void TrimCHeap() => OnGlibc(() => _ = malloc_trim(0));

    /// <summary>Another C library has calls and policies of its own: there the tuning is skipped.</summary>
    private static void OnGlibc(Action call)
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            call();
        }
        catch (EntryPointNotFoundException)
        {
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int malloc_trim(nuint pad);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int mallopt(int param, int value);
}
