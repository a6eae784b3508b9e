namespace Qrv.Domrel.Helpers;

/// <summary>Look-ups for authoring tools. They walk the scenes, so the game does not use them.</summary>
public static class ComponentsFunctions
{
    public static IdentifiableComponent? findIdentifiableComponentInEditor(ObjectID objectID) =>
        SceneManager.FindComponents<IdentifiableComponent>().Find(component => component.CompID?.ID == objectID.ID);

    public static List<string> listOfComponentsWithNameSpace(IdentifiableComponent idComp) =>
        [.. idComp.SceneObject.Components.Select(component => component.GetType().ToString())];
}
