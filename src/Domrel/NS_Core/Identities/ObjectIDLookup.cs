namespace Qrv.Domrel.Core;

/// <summary>How an asset reaches into the scene.</summary>
public static class ObjectIDLookup
{
    /// <summary>That component on the object with the id, if both are there.</summary>
    public static T? Find<T>(this ObjectID? id)
        where T : class => id?.GetFromComponentsManager() is { } identity ? identity as T ?? identity.GetComponent<T>() : null;
}
