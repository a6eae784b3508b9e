/*
 * Stores a link to an engine object as text, and never the object's own content. Reading can check
 * the target's type even if its fields are not yet set, because DocumentReader creates everything
 * in a file before it fills anything.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Qrv.Engine.Assets;

/// <summary>A reference to an object, a component or an asset: "#id" within the file, else "file" or "file#id".</summary>
internal sealed class ReferenceCodec(Type type) : Codec
{
    /// <summary>
    /// The target is not cloned here: remap decides which object the copy points to.
    /// </summary>
    public override object Copy(object value, Func<EngineObject, EngineObject> remap) => value is EngineObject target ? remap(target) : value;

    public override void Visit(object value, Action<object> visit) => visit(value);

    protected override object Read(JsonElement json, DocumentReader reader)
    {
        var target = json.ValueKind == JsonValueKind.String ? reader.Resolve(json.ToString()) : throw Expected("a reference", json);
        return type.IsInstanceOfType(target) ? target : throw new ContentException($"\"{json}\" is a {target.GetType().Name}, not a {type.Name}");
    }

    protected override JsonNode Write(object value, DocumentWriter writer) =>
        value is EngineObject target ? writer.ReferenceTo(target) : throw new ContentException($"a {value.GetType().Name} cannot be referred to");
}
