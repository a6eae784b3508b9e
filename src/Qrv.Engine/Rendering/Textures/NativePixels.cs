using System.Runtime.InteropServices;

namespace Qrv.Engine.Rendering;

/// <summary>
/// Pixels outside the collected heap. A picture's own are freed the moment they are on the device, rather than lingering as garbage
/// until a collection. They are mapped from the system directly where it can: the C library would keep them in the heap of the
/// thread that decoded them, where the driver, on another thread, cannot take them again for its copy.
/// </summary>
internal sealed unsafe partial class NativePixels
{
    private const int ReadAndWrite = 0x1 | 0x2, PrivateAndAnonymous = 0x02 | 0x20;

    private static readonly bool IsMapped = OperatingSystem.IsLinux();

    private readonly int _length;
    private byte* _start;

    public NativePixels(int length)
    {
        _length = length;
        _start = IsMapped ? Map(length) : (byte*)NativeMemory.AllocZeroed((nuint)length);
        GC.AddMemoryPressure(length);
    }

    ~NativePixels() => Release();

    public Span<byte> Span => _start is null ? throw new ObjectDisposedException(nameof(NativePixels)) : new(_start, _length);

    public void Free()
    {
        Release();
        GC.SuppressFinalize(this);
    }

    private static byte* Map(int length)
    {
        var start = Mmap(null, (nuint)length, ReadAndWrite, PrivateAndAnonymous, -1, 0);
        return start == (void*)-1 ? throw new OutOfMemoryException($"{length} bytes of pixels cannot be had") : (byte*)start;
    }

    [LibraryImport("libc", EntryPoint = "mmap")]
    private static partial void* Mmap(void* address, nuint length, int protection, int flags, int file, nint offset);

    [LibraryImport("libc", EntryPoint = "munmap")]
    private static partial int Munmap(void* address, nuint length);

    private void Release()
    {
        if (_start is null)
        {
            return;
        }

        if (IsMapped)
        {
            Munmap(_start, (nuint)_length);
        }
        else
        {
            NativeMemory.Free(_start);
        }

        _start = null;
        GC.RemoveMemoryPressure(_length);
    }
}
