/*
 * Adds helpers to engine types. The vector and rectangle methods return new values and leave their
 * argument alone, while the Reset methods change the transform itself. The searches go down
 * through FindDeepChild or up from the parent, and give null when nothing matches. The ScaleSizeBy
 * overloads all end in the one that takes a vector scale and a pivot.
 */
using Qrv.Engine.Physics;
using Qrv.Engine.Rendering;

namespace Qrv.General.Helpers;

/// <summary>Small operations on vectors, rectangles and the scene graph.</summary>
public static class GeneralExtensionMethods
{
    public static Vector3 Resett(this Vector3 _) => Vector3.Zero;

    /// <summary>
    /// The result has to be assigned; the caller's vector keeps its X.
    /// </summary>
    public static Vector3 ResetXCoord(this Vector3 vector) => vector with { X = 0f };

    public static Vector3 ResetYCoord(this Vector3 vector) => vector with { Y = 0f };

    public static Vector3 ResetZCoord(this Vector3 vector) => vector with { Z = 0f };

    public static void Reset(this Transform transform)
    {
        // These are local values, so the object ends up aligned with its parent, not with the
        // world origin.
        transform.LocalScale = Vector3.One;
        transform.LocalPosition = Vector3.Zero;
        transform.LocalRotation = Quaternion.Identity;
    }

    public static void Reset(this SceneObject sceneObject) => sceneObject.Transform.Reset();

    /// <summary>A direct child wins over a deeper one; otherwise depth first.</summary>
    public static Transform? FindDeepChild(this Transform aParent, string aName)
    {
        var found = aParent.Find(aName);
        // In the recursion each child first checks its own direct children, so the same preference
        // holds at every level.
        for (var i = 0; found is null && i < aParent.ChildCount; i++)
        {
            found = aParent.GetChild(i).FindDeepChild(aName);
        }

        return found;
    }

    /// <summary>Only the first match of each child's branch is looked at: one without a renderer hides any later one there.</summary>
    public static Transform? FindDeepChildWithMeshRenderer(this Transform aParent, string aName) =>
        aParent.Children.Select(child => child.FindDeepChild(aName)).Prepend(aParent.Find(aName))
            .FirstOrDefault(match => match?.GetComponent<Renderer>() is not null);

    /// <summary>The object itself is not searched.</summary>
    public static T? FindFirstParentComponent<T>(this SceneObject sceneObject)
        where T : class => sceneObject.Transform.Parent?.GetComponentInParent<T>(includeInactive: true);

    public static RigidBody? FindFirstParentComponentRigidBody(this SceneObject sceneObject) =>
        sceneObject.FindFirstParentComponent<RigidBody>();

    public static Sprite ToSpriteMine(this Texture texture) =>
        new() { Name = texture.Name, Texture = texture, Rect = new Rect(Vector2.Zero, texture.Size) };

    /// <summary>As in "/Safe/Dial".</summary>
    public static string GetPath(this SceneObject sceneObject) => $"/{sceneObject.Path}";

    public static string GetPath(this Transform transform) => transform.SceneObject.GetPath();

    /// <summary>
    /// Min counts as the top, so this holds where y grows downwards.
    /// </summary>
    public static Vector2 TopLeft(this Rect rect) => rect.Min;

    public static Rect ScaleSizeBy(this Rect rect, float scale) => rect.ScaleSizeBy(scale, rect.Center);

    public static Rect ScaleSizeBy(this Rect rect, Vector2 scale) => rect.ScaleSizeBy(scale, rect.Center);

    public static Rect ScaleSizeBy(this Rect rect, float scale, Vector2 pivotPoint) => rect.ScaleSizeBy(new Vector2(scale), pivotPoint);

    /// <summary>
    /// Scales each corner's distance from the pivot, which itself stays put. A rectangle from (0,
    /// 0) to (10, 10) doubled about (5, 5) runs from (-5, -5) to (15, 15).
    /// </summary>
    public static Rect ScaleSizeBy(this Rect rect, Vector2 scale, Vector2 pivotPoint) =>
        Rect.FromCorners(pivotPoint + (rect.Min - pivotPoint) * scale, pivotPoint + (rect.Max - pivotPoint) * scale);
}
