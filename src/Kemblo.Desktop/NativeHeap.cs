using System.Runtime.InteropServices;
using Kemblo.Engine;

namespace Kemblo.Desktop;

/// <summary>
/// Keeps the native memory that pictures, surfaces and the painter's buffers leave behind from piling up, on Linux,
/// where the C library is glibc. Large blocks get pages of their own, handed back the moment they are freed, instead
/// of holes in the shared heap; and some frames after a scene is left the heap's free pages are handed back too. Without
/// this the memory a parent sees grows with every screen visited.
/// </summary>
sealed partial class NativeHeap(World world)
{
    /// <summary>Frames after the first of a run of unloads: past the sweep that frees unused textures.</summary>
    const int FramesAfterUnload = 150;

    const int MmapThresholdOption = -3;
    const int ArenaMaxOption = -8;

    /// <summary>Blocks from this size up get pages of their own (the library would otherwise raise the bar as it goes).</summary>
    const int OwnPagesFrom = 128 * 1024;

    /// <summary>Heaps for threads: the painters on every core would otherwise each keep one of their own.</summary>
    const int Arenas = 2;

    static bool available = OperatingSystem.IsLinux();
    int seenUnloads;
    int countdown = -1;

    /// <summary>Sets the library's rules before the window and the painter allocate.</summary>
    public static void Configure()
    {
        if (!available)
            return;
        try
        {
            _ = Option(MmapThresholdOption, OwnPagesFrom);
            _ = Option(ArenaMaxOption, Arenas);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            available = false;
        }
    }

    public void AfterStep()
    {
        if (!available)
            return;
        if (world.Unloads != seenUnloads)
        {
            seenUnloads = world.Unloads;
            if (countdown < 0)
                countdown = FramesAfterUnload;
        }
        if (countdown < 0 || countdown-- > 0)
            return;
        try
        {
            _ = Trim(0);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            available = false;
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int Option(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);
}
