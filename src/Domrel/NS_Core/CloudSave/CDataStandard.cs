namespace Qrv.Domrel.Core.CloudSave;

/// <summary>One profile as the cloud holds it.</summary>
public sealed class CDataStandard
{
    /// <summary>The keyed hash of the profile's name.</summary>
    public string id = "";

    public string folderName = "";

    /// <summary>A ZIP archive of the profile's folder.</summary>
    public byte[] data = [];

    /// <summary>Of two copies, the one with more is kept.</summary>
    public int cloudProgress;
}
