using System.Text;

namespace Qrv.Engine.Rendering;

/// <summary>Loads shader files. What they include is named relative to them.</summary>
internal sealed class ShaderImporter : AssetImporter
{
    public override IReadOnlyList<string> Extensions => [".glsl"];

    public override EngineObject Import(ImportContext file) =>
        Shader.Parse(file.Address, TextOf(file.ReadBytes()), include => TextOf(file.ReadBeside(include)));

    private static string TextOf(byte[] bytes) => Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');
}
