namespace Qrv.Engine.Scenes;

/// <summary>Instantiating a template that is held by one of its components.</summary>
public static class Instantiation
{
    /// <summary>Copies the component's object and answers the copy of the component.</summary>
    public static T Instantiate<T>(this T original, Transform? parent = null)
        where T : Component
    {
        var index = original.SceneObject.Components.ToList().IndexOf(original);
        var copy = Cloner.Copy(original.SceneObject);
        var counterpart = (T)copy.Components[index];
        SceneObject.Place(copy, parent);
        return counterpart;
    }
}
