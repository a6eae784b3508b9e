namespace Qrv.Services;

/// <summary>Records how an object moves, frame by frame, as a clip's worth of poses.</summary>
public sealed class TakeRecorder
{
    private readonly List<(float Time, Vector3 Position, Quaternion Rotation)> _take = [];
    private float _startTime;

    public bool IsRecording { get; private set; }

    /// <summary>The latest take.</summary>
    public IReadOnlyList<(float Time, Vector3 Position, Quaternion Rotation)> Take => _take;

    public void Start()
    {
        _take.Clear();
        (IsRecording, _startTime) = (true, Time.Now);
    }

    public void Stop() => IsRecording = false;

    public void Sample(Transform performer)
    {
        if (IsRecording)
        {
            _take.Add((Time.Now - _startTime, performer.Position, performer.Rotation));
        }
    }
}
