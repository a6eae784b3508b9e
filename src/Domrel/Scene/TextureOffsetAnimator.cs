/*
 * Reads each material's tiling and offset once at the start, then advances its own copy by frame
 * time and writes that back.
 */
using Qrv.Engine.Rendering;

/// <summary>Scrolls textures.</summary>
public sealed class TextureOffsetAnimator : Component
{
    public TextureOffsetInfo[] textureOffsetInfos = [];
    public float textureOffsetMultiplicator = 1f;

    private (ShaderId Id, Vector4 Tiling)[] _properties = [];

    protected override void OnStart() => _properties = Array.ConvertAll(textureOffsetInfos, info =>
        ((ShaderId)info.textureOffsetPropName, info.material?.GetVector(info.textureOffsetPropName) ?? default));

    protected override void OnFrame()
    {
        // The shorter length counts, in case the public array was replaced after the start.
        for (var i = 0; i < Math.Min(_properties.Length, textureOffsetInfos.Length); i++)
        {
            var step = textureOffsetInfos[i].offsetDirNorm * textureOffsetInfos[i].speed * textureOffsetMultiplicator * Time.Delta;
            // Tiling in X and Y stays as read. A direction of (1, 0) at speed 0.5 adds 0.01 to Z
            // in a frame of 0.02 seconds.
            _properties[i].Tiling += new Vector4(0f, 0f, step.X, step.Y);
            textureOffsetInfos[i].material?.SetVector(_properties[i].Id, _properties[i].Tiling);
        }
    }

    /// <summary>One texture. Its property holds the tiling in X and Y, and the offset in Z and W.</summary>
    public sealed class TextureOffsetInfo
    {
        public Material? material;
        public string textureOffsetPropName = "";
        public Vector2 offsetDirNorm;
        public float speed;
    }
}
