using Qrv.Engine.Physics;

namespace Qrv.Domrel.Core.InputControl;

/// <summary>An input area that builds its own large, flat boxes.</summary>
public sealed class InfiniteInputArea : BaseInputArea
{
    /// <summary>The side of one field.</summary>
    public float Size = 100f;

    /// <summary>In place of <see cref="Size"/>, along x and z; only for the layout with all four fields.</summary>
    public Vector2 SizeV2 = Vector2.One;

    public bool UseSizeV2;
    public InfiniteInputAreaType AreaDescription;

    private readonly List<Collider> InfiniteAreaColliders = [];

    /// <summary>The fields covered. Seen from above they run clockwise, from the far left one.</summary>
    public enum InfiniteInputAreaType { F1F2F3F4, F1F3F4, F1F2, F1F3, F1 }

    public override IEnumerable<Collider> GetAllColliders() => InfiniteAreaColliders.Where(Liveness.IsAlive);

    protected override void OnCreate()
    {
        InputAreaUniqueGameObjects.Add(SceneObject);
        (Vector2 Center, Vector2 Size) farLeft = (new(-0.5f, 0.5f), Vector2.One);
        (Vector2 Center, Vector2 Size)[] boxes = AreaDescription switch
        {
            InfiniteInputAreaType.F1F2F3F4 => [(Vector2.Zero, new(2f, 2f))],
            InfiniteInputAreaType.F1F3F4 => [farLeft, (new(0f, -0.5f), new(2f, 1f))],
            InfiniteInputAreaType.F1F2 => [(new(0f, 0.5f), new(2f, 1f))],
            InfiniteInputAreaType.F1F3 => [farLeft, (new(0.5f, -0.5f), Vector2.One)],
            _ => [farLeft],
        };

        var field = UseSizeV2 && AreaDescription == InfiniteInputAreaType.F1F2F3F4 ? SizeV2 : new Vector2(Size);
        foreach (var (center, size) in boxes)
        {
            InfiniteAreaColliders.Add(
                SceneObject.Add(new BoxCollider { Center = Flat(center * field), Size = Flat(size * field), IsTrigger = true }));
        }
    }

    private static Vector3 Flat(Vector2 measure) => new(measure.X, 0f, measure.Y);
}
