namespace Qrv.Domrel.Core.CloudSave.CloudAPI;

/// <summary>A cloud of profiles. It does one thing at a time, and answers each with one event.</summary>
public interface ICloudAPI
{
    event Action<bool>? OnAuthenticated;
    event Action<bool, CDataStandard[]?>? OnDownloaded;
    event Action<bool>? OnUploaded;
    event Action<bool>? OnRemoved;

    bool IsAuthenticated { get; }

    /// <summary>Which cloud the latest download came from.</summary>
    string StoreID { get; }

    void Authenticate();
    void Download();
    void Upload(List<CDataStandard>? records);
    void Remove(CDataStandard? record);
}
