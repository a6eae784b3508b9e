namespace Qrv.Domrel.Drills;

/// <summary>A disk on which the chosen write or append fails with half of its bytes written, as a disk that fills up does; the rest work.</summary>
internal sealed class FailingWrites(int failing) : FileStore
{
    private int _untilFault = failing;

    public override void Write(string path, ReadOnlySpan<byte> bytes)
    {
        if (_untilFault-- == 0)
        {
            base.Write(path, bytes[..(bytes.Length / 2)]);
            throw new IOException($"No space left on the disk for {Path.GetFileName(path)}.");
        }

        base.Write(path, bytes);
    }

    public override void Append(string path, ReadOnlySpan<byte> bytes)
    {
        if (_untilFault-- == 0)
        {
            base.Append(path, bytes[..(bytes.Length / 2)]);
            throw new IOException($"No space left on the disk for {Path.GetFileName(path)}.");
        }

        base.Append(path, bytes);
    }
}
