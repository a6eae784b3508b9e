/*
 * Gives a test a folder on disk of its own: it is made with the object, takes files by relative
 * path, and is deleted with its contents by Dispose.
 */
namespace Qrv.Engine.Testing;

/// <summary>A new, empty folder that is removed again.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("domrel-").FullName;

    public string this[string relativePath] => System.IO.Path.Combine(Path, relativePath);

    public void Write(string relativePath, ReadOnlySpan<byte> bytes)
    {
        // A file in a subfolder needs that folder first.
        new FileInfo(this[relativePath]).Directory?.Create();
        File.WriteAllBytes(this[relativePath], bytes);
    }

    public void Write(string relativePath, string text) => Write(relativePath, System.Text.Encoding.UTF8.GetBytes(text));

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
