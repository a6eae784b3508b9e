using System.Globalization;
using System.Text;

namespace Qrv.Domrel.Core.Persistence;

/// <summary>Collects a text, and touches the file only when it is closed: a file that is replaced is never half written.</summary>
internal sealed class PendingFileWriter(FileStore files, string path, bool appends, Encoding encoding)
    : StringWriter(CultureInfo.InvariantCulture)
{
    private bool _isClosed;

    public override Encoding Encoding => encoding;

    protected override void Dispose(bool disposing)
    {
        if (disposing && !_isClosed)
        {
            _isClosed = true;
            var text = encoding.GetBytes(ToString());
            if (appends && files.FileExists(path) && files.FileSize(path) > 0)
            {
                files.Append(path, text);
            }
            else
            {
                files.Replace(path, [.. encoding.Preamble, .. text]);
            }
        }

        base.Dispose(disposing);
    }
}
