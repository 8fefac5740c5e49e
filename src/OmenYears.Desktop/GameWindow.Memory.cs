using System.Runtime.InteropServices;

namespace OmenYears.Desktop;

public sealed partial class GameWindow
{
    /// <summary>
    /// The size from which the GNU C library gives a block pages of its own, where its heap has no room left for it, which go
    /// back to the system when the block is let go: a software renderer's textures of a window, a layer or a large picture,
    /// the blocks of 64 kB in which it gathers a frame's drawing, and those in which the runtime's compiler works on a thread
    /// of its own. The library otherwise raises this bound to the size of each such block let go, so that the next ones come
    /// from its heap, where a closed screen's textures stay in memory after the renderer has let go of them, as room that
    /// only blocks of a size that fits take. At 256 kB the blocks of 64 kB still grew the heap, and the compiler's own, by some
    /// ten megabytes and six, held for good by the small blocks made between them that outlive them.
    /// </summary>
    private const int MappedAlone = 64 << 10;

    /// <summary>
    /// How much room the library keeps free at the top of its heap before it hands it back. Setting the bound above stops
    /// the library from raising this one along with it, from its default of 128 kB, at which the heap shrinks and grows
    /// again every few frames, each time with a fault for every page.
    /// </summary>
    private const int KeptAtTop = 4 << 20;

    /// <summary>The library's numbers for those bounds.</summary>
    private const int MmapThreshold = -3, TrimThreshold = -1;

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int SetMallocOption(int option, int value);

    /// <summary>
    /// Keeps large blocks out of the C library's heap, before anything draws. Windows and macOS give a large block pages of
    /// its own already, and hand them back when it is let go; a C library other than GNU's takes the call and does nothing.
    /// </summary>
    private static void KeepLargeBlocksApart()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            SetMallocOption(MmapThreshold, MappedAlone);
            SetMallocOption(TrimThreshold, KeptAtTop);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }
}
