namespace Qrv.Engine.Assets;

/// <summary>The keys that content files use for their own structure; docs/content.md describes them.</summary>
internal static class FormatKeys
{
    public const string Type = "$type";
    public const string Id = "$id";
    public const string AssetName = "$name";

    public const string Objects = "objects";
    public const string Assets = "assets";

    public const string Name = "name";
    public const string Active = "active";
    public const string Layer = "layer";
    public const string Tag = "tag";
    public const string Static = "static";
    public const string Components = "components";
    public const string Children = "children";
}
