namespace Qrv.Engine.Rendering;

/// <summary>Vertices and triangles on the device.</summary>
public interface IDeviceMesh : IDisposable
{
    void Upload(in MeshStreams streams);
    void Draw(ReadOnlySpan<IndexRange> ranges);
}
