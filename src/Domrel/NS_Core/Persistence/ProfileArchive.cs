using System.IO.Compression;
using System.Text;

namespace Qrv.Domrel.Core.Persistence;

/// <summary>A profile folder as a ZIP archive whose entry names are UTF-16LE.</summary>
internal static class ProfileArchive
{
    // A profile is a few kilobytes. This only keeps a hostile archive from filling the memory.
    private const long LargestContent = 64 << 20;

    private static readonly Encoding Names = new NameEncoding();

    public static byte[] Pack(FileStore files, string folder)
    {
        using var bytes = new MemoryStream();
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create, leaveOpen: true, Names))
        {
            AddFolder(files, archive, folder, prefix: "");
        }

        return bytes.ToArray();
    }

    /// <summary>Each entry's relative path, with its content or, for a folder, none. The disk is not touched.</summary>
    /// <exception cref="InvalidDataException">It is no archive, its names are in another encoding, or an entry would leave the folder.</exception>
    public static OrderedDictionary<string, byte[]?> Unpack(byte[] data)
    {
        using var archive = new ZipArchive(new MemoryStream(data), ZipArchiveMode.Read, leaveOpen: false, Names);
        if (archive.Entries.Sum(entry => (double)entry.Length) > LargestContent)
        {
            throw new InvalidDataException("The archive is far too large for a profile.");
        }

        if (!archive.Entries.All(entry => IsReadable(entry.FullName)))
        {
            throw new InvalidDataException("The archive's entry names cannot be read: they are not in the saved game's encoding, UTF-16LE.");
        }

        var entries = new OrderedDictionary<string, byte[]?>();
        foreach (var entry in archive.Entries)
        {
            var isFolder = entry.FullName.EndsWith('/');
            var segments = (isFolder ? entry.FullName[..^1] : entry.FullName).Split('/');
            if (!segments.All(StorageManager.IsPlainName))
            {
                throw new InvalidDataException($"The archive's entry \"{entry.FullName}\" does not lie in the profile's folder.");
            }

            entries[Path.Combine(segments)] = isFolder ? null : ContentOf(entry);
        }

        return entries;
    }

    // Our names are ASCII letters in two bytes each. Bytes of a one-byte encoding read in pairs give a character both of whose halves
    // are printable, or, for an odd count, the replacement character.
    private static bool IsReadable(string name)
    {
        foreach (var letter in name)
        {
            if (letter == '\uFFFD' || (IsPrintableByte(letter & 0xFF) && IsPrintableByte(letter >> 8)))
            {
                return false;
            }
        }

        return true;

        static bool IsPrintableByte(int value) => value is >= 0x20 and <= 0x7E;
    }

    private static byte[] ContentOf(ZipArchiveEntry entry)
    {
        var content = new byte[entry.Length];
        using var stream = entry.Open();

        // A damaged header may promise more than the entry holds.
        return stream.ReadAtLeast(content, content.Length, throwOnEndOfStream: false) == content.Length
            ? content
            : throw new InvalidDataException($"The archive's entry \"{entry.FullName}\" is shorter than its header says.");
    }

    private static void AddFolder(FileStore files, ZipArchive archive, string folder, string prefix)
    {
        foreach (var file in files.FinishedFiles(folder))
        {
            using var stream = archive.CreateEntry(prefix + Path.GetFileName(file)).Open();
            stream.Write(files.Read(file));
        }

        foreach (var child in files.FinishedFolders(folder))
        {
            var name = $"{prefix}{Path.GetFileName(child)}/";
            archive.CreateEntry(name);
            AddFolder(files, archive, child, name);
        }
    }

    // ZipArchive refuses Encoding.Unicode for names, but takes an encoding that forwards to it.
    private sealed class NameEncoding : Encoding
    {
        public override int GetByteCount(char[] chars, int index, int count) => Unicode.GetByteCount(chars, index, count);

        public override int GetBytes(char[] chars, int charIndex, int charCount, byte[] bytes, int byteIndex) =>
            Unicode.GetBytes(chars, charIndex, charCount, bytes, byteIndex);

        public override int GetCharCount(byte[] bytes, int index, int count) => Unicode.GetCharCount(bytes, index, count);

        public override int GetChars(byte[] bytes, int byteIndex, int byteCount, char[] chars, int charIndex) =>
            Unicode.GetChars(bytes, byteIndex, byteCount, chars, charIndex);

        public override int GetMaxByteCount(int charCount) => Unicode.GetMaxByteCount(charCount);

        public override int GetMaxCharCount(int byteCount) => Unicode.GetMaxCharCount(byteCount);
    }
}
