/*
 * Keeps a mesh's vertex streams and indices in OpenGL buffers and draws ranges of its triangles.
 * Upload records buffers and layouts in the vertex array, so Draw has only to bind that. A stream
 * left out is switched off, and its vertices then read the constant values that the context holds,
 * some of them set by SetAbsentAttributes. On a software renderer Draw also reports its triangles
 * to the shared PaintingStarts.
 */
using Qrv.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Qrv.Engine.Desktop.Graphics;

/// <summary>A vertex array with one buffer for each attribute, at the locations that the shader prelude declares.</summary>
internal sealed unsafe class GlMesh(GL gl, PaintingStarts? starts) : IDeviceMesh
{
    private const uint Position = 0, Normal = 1, Tangent = 2, Uv = 3, Uv2 = 4, Tint = 5, Indices = 6;
    private const int RangesPerCall = 128;

    private readonly uint _vertexArray = gl.GenVertexArray();
    /// <summary>
    /// By attribute location, with the index buffer last; 0 marks a buffer not made yet.
    /// </summary>
    private readonly uint[] _buffers = new uint[Indices + 1];
    private BufferUsageARB _usage = BufferUsageARB.StaticDraw;

    public static void SetAbsentAttributes(GL gl)
    {
        gl.VertexAttrib3(Normal, 0f, 0f, -1f);
        gl.VertexAttrib4(Tangent, 1f, 0f, 0f, -1f);
        gl.VertexAttrib4(Tint, 1f, 1f, 1f, 1f);
    }

    public void Upload(in MeshStreams streams)
    {
        // First, because the binding of the index buffer is kept by whichever vertex array is
        // bound.
        gl.BindVertexArray(_vertexArray);
        UploadAttribute(Position, streams.Positions);
        UploadAttribute(Normal, streams.Normals);
        UploadAttribute(Tangent, streams.Tangents);
        UploadAttribute(Uv, streams.Uv);
        UploadAttribute(Uv2, streams.Uv2);
        UploadAttribute(Tint, streams.Colors);
        Fill(Indices, BufferTargetARB.ElementArrayBuffer, streams.Indices);

        // What is written a second time will be written often.
        _usage = BufferUsageARB.StreamDraw;
    }

    public void Draw(ReadOnlySpan<IndexRange> ranges)
    {
        gl.BindVertexArray(_vertexArray);
        // Taken once outside the loop, as stack memory is given back only when the method returns.
        // 300 ranges go out in calls of 128, 128 and 44.
        var counts = stackalloc uint[RangesPerCall];
        var offsets = stackalloc void*[RangesPerCall];
        while (!ranges.IsEmpty)
        {
            var (taken, indices) = (Math.Min(ranges.Length, RangesPerCall), 0);
            for (var i = 0; i < taken; i++)
            {
                counts[i] = (uint)ranges[i].Count;
                // A byte offset into the index buffer: a range that starts at index 30 begins at
                // byte 120.
                offsets[i] = (void*)(ranges[i].Start * sizeof(int));
                indices += ranges[i].Count;
            }

            gl.MultiDrawElements(PrimitiveType.Triangles, counts, DrawElementsType.UnsignedInt, offsets, (uint)taken);
            starts?.Drew(indices / 3);
            ranges = ranges[taken..];
        }
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(_vertexArray);
        gl.DeleteBuffers(_buffers);
    }

    private void UploadAttribute<T>(uint location, ReadOnlySpan<T> values)
        where T : unmanaged
    {
        if (values.IsEmpty)
        {
            gl.DisableVertexAttribArray(location);
            return;
        }

        Fill(location, BufferTargetARB.ArrayBuffer, values);
        // Refers to the buffer that Fill has just bound, so it must follow it. The component count
        // comes from the type's size, 12 / 4 = 3 for a Vector3, so T must consist of floats.
        gl.VertexAttribPointer(location, sizeof(T) / sizeof(float), VertexAttribPointerType.Float, false, 0, null);
        gl.EnableVertexAttribArray(location);
    }

    private void Fill<T>(uint slot, BufferTargetARB target, ReadOnlySpan<T> values)
        where T : unmanaged
    {
        if (_buffers[slot] == 0)
        {
            _buffers[slot] = gl.GenBuffer();
        }

        gl.BindBuffer(target, _buffers[slot]);
        fixed (T* data = values)
        {
            gl.BufferData(target, (nuint)(values.Length * sizeof(T)), data, _usage);
        }
    }
}
