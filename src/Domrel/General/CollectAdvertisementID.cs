using Qrv.Domrel;
using Qrv.Services.Analytics;
using Qrv.Services.Support;

namespace Qrv.General;

/// <summary>Reports the advertising identifier to the support server, if the player has both agreed and turned tracking on.</summary>
public sealed class CollectAdvertisementID : Component
{
    public string gameID = "TDRQ3";

    /// <summary>Its path on the support server.</summary>
    public string endpoint = "advertisementid.php";

    public void SendAdvID(string advID) =>
        WebForm.Post(GameSettings.Current.OnSupportServer(endpoint), new() { ["adID"] = advID, ["gameid"] = gameID });

    protected override void OnStart() => AdvertisingIdentifier.Request(GameSettings.Current.AdvertisingTracking, identifier =>
    {
        if (Consent.IsGiven && identifier is { IsTrackingEnabled: true, Error: "", Id: not "" })
        {
            SendAdvID(identifier.Id);
        }
    });
}
