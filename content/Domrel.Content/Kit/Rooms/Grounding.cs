namespace Qrv.Domrel.Content.Kit;

/// <summary>Soft shade under things that move, where the light bake can keep none: it goes with the thing, wherever it is set down.</summary>
public static class Grounding
{
    // Just clear of the floor, or it flickers through the flagstones.
    private const float Lift = 0.006f;

    // The shade fades out well inside the patch, so the patch is larger than what stands on it.
    private const float Spread = 1.7f;

    private static readonly Material Shade = new(Shaders.Named("blob")) { Name = "contact-shade", Address = "materials/contact-shade" };

    /// <summary>Shade under a foot of that size, on the ground that lies so far below the thing's origin.</summary>
    public static SceneObject Grounded(this SceneObject thing, float width, float depth, float above = 0f)
    {
        var shade = thing.Child("Contact shade", Vector3.Up * (Lift - above), Vector3.UnitX * 90f);
        shade.Add(new MeshRenderer { Mesh = Mesh.Quad(width * Spread, depth * Spread), Material = Shade });
        return thing;
    }
}
