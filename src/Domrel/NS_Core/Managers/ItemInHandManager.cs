namespace Qrv.Domrel.Core.Managers;

/// <summary>Shows the dragged item under the pointer.</summary>
public sealed partial class ItemInHandManager : MonoSingleton<ItemInHandManager>
{
    [NotStored]
    public bool currentlyHandling;
}
