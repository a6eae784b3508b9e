namespace Qrv.Services.AssetDelivery;

/// <summary>What the player said to downloading over mobile data.</summary>
public enum ConfirmationResult { Unknown, Accepted, Denied }
