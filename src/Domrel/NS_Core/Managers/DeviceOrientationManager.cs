namespace Qrv.Domrel.Core.Managers;

/// <summary>Reports when the device is turned from one landscape side to the other.</summary>
public sealed class DeviceOrientationManager : MonoSingleton<DeviceOrientationManager>
{
    /// <summary>The last landscape side; unknown until there has been one.</summary>
    [NotStored]
    public ScreenOrientation currentOrientation;

    public delegate void VoidDelegate(ScreenOrientation orientation);

    public event VoidDelegate? landScapeOrientation;

    public override void Init()
    {
        base.Init();
        TakeNewSide();
    }

    protected override void OnFrame()
    {
        if (TakeNewSide())
        {
            landScapeOrientation?.Invoke(currentOrientation);
        }
    }

    private bool TakeNewSide()
    {
        var orientation = Screen.Orientation;
        var isNewSide = orientation is ScreenOrientation.LandscapeLeft or ScreenOrientation.LandscapeRight
            && orientation != currentOrientation;
        currentOrientation = isNewSide ? orientation : currentOrientation;
        return isNewSide;
    }
}
