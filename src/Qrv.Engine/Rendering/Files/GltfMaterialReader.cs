/*
 * Builds an engine material from each glTF material: the shader comes from its unlit flag and
 * alpha mode, and keywords switch on cutout, normal map and emission. Read goes through the
 * channels and gets their pictures from TextureOf, which keeps what it has decoded, so one reader
 * should serve a whole model. What cannot be shown faithfully, such as a turned texture, ends in a
 * ContentException that names the material.
 */
using Gltf = SharpGLTF.Schema2;

namespace Qrv.Engine.Rendering;

/// <summary>Gives glTF materials the engine's plain shaders, which show base colour, normals and emission.</summary>
internal sealed class GltfMaterialReader
{
    /// <summary>
    /// Keyed by glTF texture, not by picture: two textures with one picture but different samplers
    /// each keep their own filter and wrap.
    /// </summary>
    private readonly Dictionary<Gltf.Texture, Texture2D> _textures = [];

    public Material Read(Gltf.Material source)
    {
        var material = new Material((source.Unlit, source.Alpha) switch
        {
            (true, Gltf.AlphaMode.OPAQUE) => Shader.Unlit,
            (true, _) => Shader.Blended,
            (_, Gltf.AlphaMode.BLEND) => Shader.LitTransparent,
            _ => Shader.Lit,
        });
        material.IsTwoSided = source.DoubleSided;
        // An unlit mask has already been given the blended shader above, so only lit materials are
        // cut out.
        if (source.Alpha == Gltf.AlphaMode.MASK && !source.Unlit)
        {
            material.SetKeyword("CUTOUT", true);
            material.SetFloat("_Cutoff", source.AlphaCutoff);
            material.Queue = RenderQueue.Cutout;
        }

        if (source.FindChannel("BaseColor") is { } baseColor)
        {
            material.Color = GltfSpace.FromLinear(baseColor.Color);
            material.MainTexture = TextureOf(source, baseColor);
            if (baseColor.TextureTransform is { } tiling)
            {
                var (scale, offset) = tiling.Rotation == 0f ? (tiling.Scale, tiling.Offset) : throw Refusal(source, "a turned texture");
                // With v turned round, v * s + o becomes v * s + (1 - s - o). A scale of 0.5 with
                // no offset gives 0.5, so the engine's v of 1 still lands on 1, the picture's top
                // row.
                material.SetVector(Material.TilingOf("_MainTex"), new Vector4(scale, offset.X, 1f - scale.Y - offset.Y));
            }
        }

        if (source.FindChannel("Normal") is { Texture: not null } normals)
        {
            material.SetKeyword("NORMAL_MAP", true);
            material.SetTexture("_NormalMap", TextureOf(source, normals));
        }

        // The colour multiplies the map, so black gives no glow even with a texture, and the
        // keyword stays off.
        if (source.FindChannel("Emissive") is { } emission && emission.Color.AsVector3() != Vector3.Zero)
        {
            material.SetKeyword("EMISSION", true);
            material.SetColor("_EmissionColor", GltfSpace.FromLinear(emission.Color));
            material.SetTexture("_EmissionMap", TextureOf(source, emission));
        }

        return material;
    }

    private static ContentException Refusal(Gltf.Material material, string what) =>
        new($"the material \"{material.Name}\" has {what}, which is not supported");

    private Texture2D? TextureOf(Gltf.Material material, Gltf.MaterialChannel channel)
    {
        if (channel.Texture is not { } source)
        {
            return null;
        }

        // Checked before the lookup, since another material may already have used this texture
        // with valid coordinates.
        if (channel.TextureCoordinate != 0)
        {
            throw Refusal(material, $"a texture on TEXCOORD_{channel.TextureCoordinate}");
        }

        if (!_textures.TryGetValue(source, out var texture))
        {
            _textures[source] = texture = PictureFile.Decode(source.PrimaryImage.Content.Content.Span);
            texture.Name = source.PrimaryImage.Name ?? "";
            texture.Mipmaps = true;
            texture.Filter = source.Sampler?.MagFilter == Gltf.TextureInterpolationFilter.NEAREST ? TextureFilter.Nearest : texture.Filter;
            texture.Wrap = source.Sampler?.WrapS switch
            {
                Gltf.TextureWrapMode.CLAMP_TO_EDGE => TextureWrap.Clamp,
                Gltf.TextureWrapMode.MIRRORED_REPEAT => TextureWrap.Mirror,
                _ => TextureWrap.Repeat,
            };
        }

        return texture;
    }
}
