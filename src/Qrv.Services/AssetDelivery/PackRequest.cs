namespace Qrv.Services.AssetDelivery;

/// <summary>One pack on its way to the device, or into use.</summary>
public sealed class PackRequest(string name)
{
    public event Action<PackRequest>? Completed;

    public string Name { get; } = name;
    public DeliveryStatus Status { get; internal set; }
    public DeliveryError Error { get; private set; }
    public float DownloadProgress { get; internal set; }
    public bool IsDone { get; private set; }

    /// <summary>Of a pack that was asked for use, once it is loaded.</summary>
    public AssetBundle? Bundle { get; internal set; }

    internal void Finish(DeliveryStatus success, DeliveryError error)
    {
        (IsDone, Error) = (true, error);
        (Status, DownloadProgress) = error == DeliveryError.NoError ? (success, 1f) : (DeliveryStatus.Failed, DownloadProgress);
        Completed?.Invoke(this);
    }
}
