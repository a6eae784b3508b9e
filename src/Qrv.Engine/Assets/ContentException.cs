namespace Qrv.Engine.Assets;

/// <summary>Content that cannot be loaded or written. The message says what is wrong and where.</summary>
public sealed class ContentException(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>The message starts with the file at fault, so the files that led to it add nothing.</summary>
    internal bool NamesFile { get; private init; }

    internal static ContentException InFile(string file, Exception fault) =>
        fault is ContentException { NamesFile: true } complete
            ? complete
            : new ContentException($"{file}: {fault.Message}", fault) { NamesFile = true };
}
