namespace Qrv.Domrel.Core.CustomBehaviour;

/// <summary>A kind of sheet in the chronicle.</summary>
public sealed class KronikaTypePageDescriptor : Asset
{
    public KronikaPage? prefabPage;
}
