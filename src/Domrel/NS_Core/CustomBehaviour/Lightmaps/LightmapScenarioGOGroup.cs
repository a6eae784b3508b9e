namespace Qrv.Domrel.Core.CustomBehaviour;

/// <summary>A named set of the object states of a lighting state.</summary>
public sealed class LightmapScenarioGOGroup
{
    public string GroupName = "Group";
    public bool IsToggled;
    public List<LightmapScenarioGO> Objects = [];

    public static string GetPath(SceneObject gameObject) => gameObject.GetPath();

    public bool IsPathInObjects(string path) => Objects.Exists(state => state.GOPath == path);
}
