using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Qrv.Engine.Desktop.Graphics;

/// <summary>
/// The smaller levels of a picture, each half the one above and made from it by a box filter. A software renderer makes them by
/// drawing, one level at a time and with a shader that it compiles first: that takes the most of a texture's upload.
/// </summary>
internal static class MipChain
{
    /// <summary>The size of the level below, as the device counts it.</summary>
    public static (int Width, int Height) Below(int width, int height) => (Math.Max(width / 2, 1), Math.Max(height / 2, 1));

    /// <summary>The bytes that all levels below one of this size take together.</summary>
    public static int BytesBelow(int width, int height, int bytesPerPixel)
    {
        var total = 0;
        while (width > 1 || height > 1)
        {
            (width, height) = Below(width, height);
            total += width * height * bytesPerPixel;
        }

        return total;
    }

    /// <summary>
    /// Each pixel of the smaller level is the mean of the two by two above it, rounded. A side of odd length drops its last row or
    /// column, as the device's own levels do; a side of one is kept.
    /// </summary>
    public static void Halve(ReadOnlySpan<byte> above, int width, int height, int bytesPerPixel, Span<byte> below)
    {
        var (smallWidth, smallHeight) = Below(width, height);
        var rowBytes = width * bytesPerPixel;
        for (var y = 0; y < smallHeight; y++)
        {
            var top = above.Slice(2 * y * rowBytes, rowBytes);
            var bottom = above.Slice(Math.Min(2 * y + 1, height - 1) * rowBytes, rowBytes);
            var into = below.Slice(y * smallWidth * bytesPerPixel, smallWidth * bytesPerPixel);
            var x = bytesPerPixel == 4 ? HalveFourChannelRow(top, bottom, into) : 0;
            for (; x < smallWidth; x++)
            {
                var (left, right) = (2 * x * bytesPerPixel, Math.Min(2 * x + 1, width - 1) * bytesPerPixel);
                for (var channel = 0; channel < bytesPerPixel; channel++)
                {
                    var sum = top[left + channel] + top[right + channel] + bottom[left + channel] + bottom[right + channel];
                    into[(x * bytesPerPixel) + channel] = (byte)((sum + 2) >> 2);
                }
            }
        }
    }

    /// <summary>
    /// Pixels of four channels, each made from two neighbours above read as one number and two below, with the channels apart in
    /// pairs so that the sums have room: answers how many were made, for the rest to be made singly.
    /// </summary>
    private static int HalveFourChannelRow(ReadOnlySpan<byte> top, ReadOnlySpan<byte> bottom, Span<byte> into)
    {
        const ulong Alternate = 0x00FF00FF00FF00FF;
        const uint Halves = 0x00020002, Channels = 0x00FF00FF;
        var count = Math.Min(top.Length / 8, into.Length / 4);
        ref var above = ref MemoryMarshal.GetReference(top);
        ref var under = ref MemoryMarshal.GetReference(bottom);
        ref var made = ref MemoryMarshal.GetReference(into);
        for (var x = 0; x < count; x++)
        {
            var (upper, lower) = (Unsafe.ReadUnaligned<ulong>(ref Unsafe.Add(ref above, 8 * x)), Unsafe.ReadUnaligned<ulong>(ref Unsafe.Add(ref under, 8 * x)));
            var evens = (upper & Alternate) + (lower & Alternate);
            var odds = ((upper >> 8) & Alternate) + ((lower >> 8) & Alternate);
            var even = (((uint)evens + (uint)(evens >> 32) + Halves) >> 2) & Channels;
            var odd = (((uint)odds + (uint)(odds >> 32) + Halves) >> 2) & Channels;
            Unsafe.WriteUnaligned(ref Unsafe.Add(ref made, 4 * x), even | (odd << 8));
        }

        return count;
    }
}
