namespace Qrv.Services.AssetDelivery;

/// <summary>Why a request about a pack failed.</summary>
public enum DeliveryError { NoError, PackUnavailable, DiskFault }
