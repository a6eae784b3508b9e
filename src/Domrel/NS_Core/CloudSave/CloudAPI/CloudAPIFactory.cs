namespace Qrv.Domrel.Core.CloudSave.CloudAPI;

/// <summary>Chooses the platform's cloud.</summary>
public static class CloudAPIFactory
{
    /// <summary>None on a platform that has none.</summary>
    public static ICloudAPI? Instance => ANDCloud.Instance;
}
