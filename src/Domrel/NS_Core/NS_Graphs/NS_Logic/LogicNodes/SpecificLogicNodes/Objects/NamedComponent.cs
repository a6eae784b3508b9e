namespace Qrv.Domrel.Core.Graphs.Logic;

/// <summary>Finds the component that a node names by an asset called like its class.</summary>
internal static class NamedComponent
{
    public static Component? On(Transform? holder, Asset? className) =>
        className is null ? null : holder?.SceneObject.GetComponent(className.Name);
}
