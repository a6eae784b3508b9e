namespace Qrv.Engine.Rendering;

/// <summary>Triangles that can be drawn. They go to the device when first drawn after a change.</summary>
public abstract class Geometry : Asset
{
    private IDeviceMesh? _onDevice;
    private int _uploadedVersion = -1;
    private int _boundsVersion = -1;
    private bool _isSound;

    public Bounds Bounds
    {
        get
        {
            if (_boundsVersion != Version)
            {
                (field, _boundsVersion) = (Bounds.Around(Streams.Positions), Version);
            }

            return field;
        }
    }

    public int VertexCount => Streams.Positions.Length;
    public abstract int IndexCount { get; }

    internal int Version { get; private set; }

    /// <summary>How many resting renderers show it: they must hear of a change.</summary>
    internal int RestingUsers { get; set; }
    internal abstract MeshStreams Streams { get; }

    /// <summary>What the device is given: the same triangles, perhaps in another order.</summary>
    internal virtual MeshStreams DrawnStreams => Streams;

    /// <summary>To be called after writing into one of the arrays.</summary>
    public void MarkChanged()
    {
        Version++;
        if (RestingUsers > 0 && Runtime.IsRunning)
        {
            RenderSystem.Current.Renderers.NoteRestingChange();
        }
    }

    /// <summary>None for faulty data, which is reported once.</summary>
    internal IDeviceMesh? OnDevice(IGraphicsDevice device)
    {
        if (_uploadedVersion != Version)
        {
            _uploadedVersion = Version;
            var fault = DrawnStreams.FindFault();
            _isSound = fault is null;
            if (fault is not null)
            {
                EngineLog.Error($"Not drawn: {fault}.", this);
                return null;
            }

            if (_onDevice is null)
            {
                _onDevice = device.CreateMesh();
                HoldResources();
            }

            _onDevice.Upload(DrawnStreams);
        }

        return _isSound ? _onDevice : null;
    }

    /// <summary>For a subclass whose <see cref="DrawnStreams"/> now differ without a change to what it holds.</summary>
    private protected void UploadAgain() => _uploadedVersion = -1;

    protected internal override void OnRelease()
    {
        _onDevice?.Dispose();
        (_onDevice, _uploadedVersion) = (null, -1);
    }

    private protected T Changed<T>(T value)
    {
        MarkChanged();
        return value;
    }
}
