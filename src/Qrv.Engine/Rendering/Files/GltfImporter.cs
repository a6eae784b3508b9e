namespace Qrv.Engine.Rendering;

/// <summary>Loads a glTF 2.0 model as a template. Its meshes and materials are parts of the file, by their names.</summary>
internal sealed class GltfImporter : AssetImporter
{
    public override IReadOnlyList<string> Extensions => [".glb", ".gltf"];

    public override EngineObject Import(ImportContext file) => new GltfModelReader(file).Read();
}
