namespace Qrv.Services.AssetDelivery;

/// <summary>How far a pack has come.</summary>
public enum DeliveryStatus { Pending, Retrieving, Available, Loading, Loaded, Failed, WaitingForWifi }
