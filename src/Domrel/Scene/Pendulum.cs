/// <summary>Swings parts to either side of the pose that they were given.</summary>
public sealed class Pendulum : Component
{
    public PendulumInfo[] pendulumInfos = [];
    public float frequencyMultiplicator = 1f;

    private (float Phase, Vector3 Applied)[] _swings = [];

    protected override void OnStart() => _swings = new (float, Vector3)[pendulumInfos.Length];

    protected override void OnFrame()
    {
        for (var i = 0; i < Math.Min(_swings.Length, pendulumInfos.Length); i++)
        {
            var (part, phase) = (pendulumInfos[i], _swings[i].Phase + frequencyMultiplicator * Time.Delta * pendulumInfos[i].frequency);
            var angles = part.rotAxes * part.amplitude * MathF.Cos(phase);
            part.transform.IfAlive()?.RotateLocally(Quaternion.Euler(angles - _swings[i].Applied));
            _swings[i] = (phase, angles);
        }
    }

    /// <summary>One part. The amplitude is in degrees, the frequency in radians per second.</summary>
    public sealed class PendulumInfo
    {
        public Transform? transform;
        public Vector3 rotAxes;
        public float amplitude;
        public float frequency;
    }
}
