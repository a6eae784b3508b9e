/*
 * Stores pixels in an OpenGL texture, with smaller levels where the layout asks for them. The
 * constructor reserves the base level; Upload fills rows of it and then remakes the smaller
 * levels, a volume's by the device and those of flat and cube textures in UploadSmallerLevels.
 * Bind sets filter and wrap if they have changed and puts the texture on a unit. Code that changes
 * the texture calls GlState.Edit first, so that OpenGL's calls reach this one.
 */
using System.Buffers;
using Qrv.Engine.Rendering;
using Silk.NET.OpenGL;

namespace Qrv.Engine.Desktop.Graphics;

/// <summary>A flat, volume or cube texture.</summary>
internal sealed unsafe class GlTexture : IDeviceTexture
{
    private readonly GL _gl;
    private readonly GlState _state;
    private readonly TextureDescription _layout;
    private readonly GLEnum _format;
    private readonly int _stored;
    /// <summary>
    /// Null until the first Bind, which therefore sets it. Sampling belongs to the texture and not
    /// to the unit, so a texture on two units has the later choice on both.
    /// </summary>
    private (TextureFilter, TextureWrap)? _sampling;

    public GlTexture(GL gl, GlState state, TextureDescription layout)
    {
        (_gl, _state, _layout, Handle) = (gl, state, layout, gl.GenTexture());
        Kind = layout.Shape switch
        {
            TextureShape.Volume => GLEnum.Texture3D,
            TextureShape.Cube => GLEnum.TextureCubeMap,
            _ => GLEnum.Texture2D,
        };
        var isAlpha = layout.Format == Rendering.PixelFormat.Alpha;
        (_format, _stored) = isAlpha ? (GLEnum.Red, (int)GLEnum.R8) : (GLEnum.Rgba, (int)GLEnum.Rgba8);

        state.Edit(this);
        if (isAlpha)
        {
            // The one stored channel is read as alpha, with red, green and blue as 1.
            gl.TexParameter(Kind, GLEnum.TextureSwizzleRgba, (ReadOnlySpan<int>)[1, 1, 1, (int)GLEnum.Red]);
        }

        // With mipmaps, sampling starts at FirstLevel and skips the finer ones. Without, the last
        // level is 0, as a mipmapped filter, OpenGL's default, would otherwise expect a whole
        // chain and find the texture incomplete.
        gl.TexParameter(Kind, layout.Mipmaps ? GLEnum.TextureBaseLevel : GLEnum.TextureMaxLevel, layout.Mipmaps ? layout.FirstLevel : 0);

        var (width, height) = ((uint)layout.Width, (uint)layout.Height);
        if (Kind == GLEnum.Texture3D)
        {
            gl.TexImage3D(Kind, 0, _stored, width, height, (uint)layout.Depth, 0, _format, GLEnum.UnsignedByte, null);
            return;
        }

        // Depth counts faces here; a flat texture needs 1 and a cube 6.
        for (var face = 0; face < layout.Depth; face++)
        {
            gl.TexImage2D(FaceTarget(face), 0, _stored, width, height, 0, _format, GLEnum.UnsignedByte, null);
        }
    }

    public uint Handle { get; }
    public GLEnum Kind { get; }

    public void Upload(ReadOnlySpan<byte> pixels, int firstRow, int rowCount)
    {
        _state.Edit(this);
        // The span holds the whole texture, even when only some rows are to be sent. For 4 slices
        // of 64 by 64 in RGBA, 65536 / (64 * 4) gives rows of 256 bytes.
        var (width, rowBytes) = ((uint)_layout.Width, pixels.Length / (_layout.Height * _layout.Depth));
        for (var slice = 0; slice < _layout.Depth; slice++)
        {
            // The same rows in each slice: with a first row of 16, slice 2 is read from (2 * 64 +
            // 16) * 256 = 36864.
            fixed (byte* rows = pixels.Slice((slice * _layout.Height + firstRow) * rowBytes, rowCount * rowBytes))
            {
                if (Kind == GLEnum.Texture3D)
                {
                    _gl.TexSubImage3D(Kind, 0, 0, firstRow, slice, width, (uint)rowCount, 1, _format, GLEnum.UnsignedByte, rows);
                }
                else
                {
                    _gl.TexSubImage2D(FaceTarget(slice), 0, 0, firstRow, width, (uint)rowCount, _format, GLEnum.UnsignedByte, rows);
                }
            }
        }

        if (_layout.Mipmaps && Kind == GLEnum.Texture3D)
        {
            // The smaller levels are made from the base level, so that must be the uploaded one for now.
            _gl.TexParameter(Kind, GLEnum.TextureBaseLevel, 0);
            _gl.GenerateMipmap(Kind);
            _gl.TexParameter(Kind, GLEnum.TextureBaseLevel, _layout.FirstLevel);
        }
        else if (_layout.Mipmaps)
        {
            // Reduces whole faces, so it needs the rows outside the given range as well.
            UploadSmallerLevels(pixels, rowBytes / (int)width);
        }
    }

    /// <summary>Made here rather than by the device, for each face from the whole of its base level.</summary>
    private void UploadSmallerLevels(ReadOnlySpan<byte> pixels, int bytesPerPixel)
    {
        var (width, height) = (_layout.Width, _layout.Height);
        var faceBytes = width * height * bytesPerPixel;
        // Room for the smaller levels of one face. The next face writes over them, which is
        // possible because TexImage2D has taken its copy when it returns.
        var levels = ArrayPool<byte>.Shared.Rent(MipChain.BytesBelow(width, height, bytesPerPixel));
        try
        {
            for (var face = 0; face < _layout.Depth; face++)
            {
                var above = pixels.Slice(face * faceBytes, faceBytes);
                var (aboveWidth, aboveHeight, at) = (width, height, 0);
                // Goes on until both sides are 1, as a complete chain must: a 4 by 1 face still
                // needs 2 by 1 and 1 by 1, and a 1 by 1 face needs nothing.
                for (var level = 1; aboveWidth > 1 || aboveHeight > 1; level++)
                {
                    var (smallWidth, smallHeight) = MipChain.Below(aboveWidth, aboveHeight);
                    var below = levels.AsSpan(at, smallWidth * smallHeight * bytesPerPixel);
                    MipChain.Halve(above, aboveWidth, aboveHeight, bytesPerPixel, below);
                    fixed (byte* start = below)
                    {
                        _gl.TexImage2D(FaceTarget(face), level, _stored, (uint)smallWidth, (uint)smallHeight, 0, _format, GLEnum.UnsignedByte, start);
                    }

                    // Each level is made from the one before, which must stay intact meanwhile, so
                    // the offset moves past it.
                    above = below;
                    (aboveWidth, aboveHeight, at) = (smallWidth, smallHeight, at + below.Length);
                }
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(levels);
        }
    }

    public void Bind(int unit, TextureFilter filter, TextureWrap wrap)
    {
        if (_sampling != (filter, wrap))
        {
            _sampling = (filter, wrap);
            SetSampling(filter, wrap);
        }

        _state.Bind(unit, this);
    }

    public void Dispose() => _gl.DeleteTexture(Handle);

    /// <summary>
    /// OpenGL numbers the cube's faces in a row: +X, -X, +Y, -Y, +Z, -Z.
    /// </summary>
    private GLEnum FaceTarget(int face) => Kind == GLEnum.TextureCubeMap ? GLEnum.TextureCubeMapPositiveX + face : Kind;

    private void SetSampling(TextureFilter filter, TextureWrap wrap)
    {
        var enlarged = filter == TextureFilter.Nearest ? GLEnum.Nearest : GLEnum.Linear;
        // Without mipmaps there is one level, so reducing uses the same filter as enlarging. With
        // them, Bilinear reads the nearest level and the last case blends two.
        var reduced = !_layout.Mipmaps ? enlarged : filter switch
        {
            TextureFilter.Nearest => GLEnum.NearestMipmapNearest,
            TextureFilter.Bilinear => GLEnum.LinearMipmapNearest,
            _ => GLEnum.LinearMipmapLinear,
        };
        var beyond = wrap switch
        {
            TextureWrap.Repeat => GLEnum.Repeat,
            TextureWrap.Mirror => GLEnum.MirroredRepeat,
            _ => GLEnum.ClampToEdge,
        };

        _state.Edit(this);
        _gl.TexParameter(Kind, GLEnum.TextureMagFilter, (int)enlarged);
        _gl.TexParameter(Kind, GLEnum.TextureMinFilter, (int)reduced);
        _gl.TexParameter(Kind, GLEnum.TextureWrapS, (int)beyond);
        _gl.TexParameter(Kind, GLEnum.TextureWrapT, (int)beyond);
        _gl.TexParameter(Kind, GLEnum.TextureWrapR, (int)beyond);
    }
}
