/// <summary>Keeps parts turning about their own axes.</summary>
public sealed class Rotator : Component
{
    public RotationInfo[] rotationInfos = [];
    public float rotationMultiplicator = 1f;

    protected override void OnFrame()
    {
        foreach (var part in rotationInfos)
        {
            part.transform.IfAlive()?.RotateLocally(Quaternion.Euler(part.rotAxes * part.speed * rotationMultiplicator * Time.Delta));
        }
    }

    /// <summary>One part. The speed is in degrees per second.</summary>
    public sealed class RotationInfo
    {
        public Transform? transform;
        public Vector3 rotAxes;
        public float speed;
    }
}
