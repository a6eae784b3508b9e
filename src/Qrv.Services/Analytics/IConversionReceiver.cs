namespace Qrv.Services.Analytics;

/// <summary>Is told, in JSON, what led to the installation or to this start.</summary>
public interface IConversionReceiver
{
    void onConversionDataSuccess(string conversionData);
    void onConversionDataFail(string error);
    void onAppOpenAttribution(string attributionData);
    void onAppOpenAttributionFailure(string error);
}
