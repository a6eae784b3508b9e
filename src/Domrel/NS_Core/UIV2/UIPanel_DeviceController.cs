namespace Qrv.Domrel.Core.UIV2;

/// <summary>The panel of the time device.</summary>
public sealed partial class UIPanel_DeviceController : Component
{
    public enum TimeOfTheDayEnum { noon, night, morning, evening }
}
