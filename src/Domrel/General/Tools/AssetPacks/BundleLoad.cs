namespace Qrv.General.Tools;

/// <summary>A request for the bundle at one location, which a provider completes.</summary>
public sealed class BundleLoad(string location)
{
    public string Location { get; } = location;
    public Func<float> Progress { get; set; } = () => 0f;
    public AndroidPADAssetBundleProvider.AssetBundleResource? Result { get; private set; }
    public string? Error { get; private set; }
    public bool IsDone => Result is not null || Error is not null;

    public void Succeed(AndroidPADAssetBundleProvider.AssetBundleResource resource) => Result = resource;

    public void Fail(string error) => Error = error;
}
