/// <summary>Marks the molten surface that things splash into. The one created last counts.</summary>
public sealed class LavaSurfaceTransform : Component
{
    private static readonly RunLocal<Transform?> Surface = new(() => null);

    public static Transform? lavaSurfaceTransform => Surface.Value.IfAlive();

    protected override void OnCreate() => Surface.Value = Transform;
}
