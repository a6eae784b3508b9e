/// <summary>Stands at one marker and looks at another.</summary>
public sealed class FaceCaptureMainCamera : Component
{
    public Transform? source;
    public Transform? target;

    protected override void OnFrame()
    {
        if (source.IsAlive() && target.IsAlive())
        {
            Transform.Position = source.Position;
            Transform.LookAt(target.Position, source.Up);
        }
    }
}
