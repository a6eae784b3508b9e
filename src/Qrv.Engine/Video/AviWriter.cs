/*
 * Builds a whole AVI file in memory as nested chunks, each a four-letter name, a size and its
 * bytes. Write first lays out the picture and sound chunks frame by frame, then derives the index
 * from that same list, and last wraps headers, data and index in one RIFF chunk. The index offsets
 * hold only while Write and Chunk agree on header size and padding.
 */
using System.Text;
using Qrv.Engine.Audio;

namespace Qrv.Engine.Video;

/// <summary>Writes Motion-JPEG AVI with 16-bit mono sound tracks.</summary>
public static class AviWriter
{
    private const int HasIndex = 0x10;
    private const int KeyFrame = 0x10;
    private const int BytesPerSample = 2;

    public static byte[] Write(
        int width, int height, int frameRate, IReadOnlyList<byte[]> jpegs, int sampleRate = 0, params float[][] tracks)
    {
        List<(string Name, byte[] Bytes)> chunks = [];
        for (var frame = 0; frame < jpegs.Count; frame++)
        {
            chunks.Add(("00dc", jpegs[frame]));
            chunks.AddRange(tracks.Select((track, i) => ($"{i + 1:00}wb", WaveFile.ToPcm(track.AsSpan(Part(track, frame))).ToArray())));
        }

        // Offsets count from the list's kind text "movi", whose four bytes come before the first
        // chunk.
        var (index, offset) = (new List<byte>(), 4);
        foreach (var (name, bytes) in chunks)
        {
            index.AddRange([.. Text(name), .. Numbers(KeyFrame, offset, bytes.Length)]);
            // Eight bytes of name and size, then the data padded to even length as Chunk does: a
            // 5-byte picture moves the offset by 14.
            offset += 8 + bytes.Length + bytes.Length % 2;
        }

        var main =
            Chunk("avih", Numbers(1_000_000 / frameRate, 0, 0, HasIndex, jpegs.Count, 0, 1 + tracks.Length, 0, width, height, 0, 0, 0, 0));
        var video = Stream("vidsMJPG", frameRate, jpegs.Count, 0,
            [.. Numbers(40, width, height, Pair(1, 24)), .. Text("MJPG"), .. Numbers(width * height * 3, 0, 0, 0, 0)]);
        var sounds = tracks.Select(track => Stream("auds\0\0\0\0", sampleRate, track.Length, BytesPerSample,
            Numbers(Pair(1, 1), sampleRate, sampleRate * BytesPerSample, Pair(BytesPerSample, 16))));
        return Chunk("RIFF", Text("AVI "), List("hdrl", [main, video, .. sounds]),
            List("movi", chunks.Select(chunk => Chunk(chunk.Name, chunk.Bytes))), Chunk("idx1", [.. index]));

        Range Part(float[] track, int frame) => Start(track, frame)..Start(track, frame + 1);

        // Neighbouring frames share a boundary, so no sample is lost or repeated: 10 samples over
        // 4 frames start at 0, 2, 5 and 7, and end at 10. The product is a long because it can
        // exceed an int.
        int Start(float[] track, int frame) => (int)((long)track.Length * frame / jpegs.Count);
    }

    private static byte[] Stream(string kindAndCodec, int rate, int length, int sampleSize, byte[] format) =>
        List("strl",
            [Chunk("strh", Text(kindAndCodec), Numbers(0, 0, 0, 1, rate, 0, length, 0, -1, sampleSize, 0, 0)), Chunk("strf", format)]);

    private static byte[] List(string kind, IEnumerable<byte[]> chunks) => Chunk("LIST", [Text(kind), .. chunks]);

    private static byte[] Chunk(string name, params byte[][] parts)
    {
        var size = parts.Sum(part => part.Length);
        // The padding byte is not counted in the size.
        return [.. Text(name), .. Numbers(size), .. parts.SelectMany(part => part), .. new byte[size % 2]];
    }

    private static byte[] Text(string text) => Encoding.ASCII.GetBytes(text);

    private static byte[] Numbers(params int[] numbers) => [.. numbers.SelectMany(BitConverter.GetBytes)];

    /// <summary>
    /// Packs two 16-bit fields into one number, low one first in the file: Pair(1, 24) is 0x180001.
    /// </summary>
    private static int Pair(int low, int high) => low | high << 16;
}
