using System.Runtime.InteropServices;

namespace Qrv.Engine.Desktop.Graphics;

/// <summary>The C library's heap, from which the driver allocates.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1, MapThreshold = -3;
    private const int Megabyte = 1 << 20;

    /// <summary>
    /// A software renderer frees megabytes of binned triangles after each frame. Left alone, glibc hands them back to the system, and
    /// faulting them in again takes longer than the drawing: 24 ms against 9 for a frame of 50,000 triangles.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address))
        {
            var setOption = (delegate* unmanaged<int, int, int>)address;
            setOption(TrimThreshold, 256 * Megabyte);

            // Setting the first stops this one from rising by itself.
            setOption(MapThreshold, 32 * Megabyte);
        }
    }

    /// <summary>
    /// After a scene change, what is kept for reuse is the old room's textures and buffers: hundreds of megabytes that the process
    /// would go on holding beside the new room's.
    /// </summary>
    public static void ReturnFreedMemory()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var address))
        {
            ((delegate* unmanaged<nuint, int>)address)(0);
        }
    }
}
