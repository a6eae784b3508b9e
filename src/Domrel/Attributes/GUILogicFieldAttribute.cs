namespace Qrv.Domrel.Attributes;

/// <summary>For a graph editor: how a node's field is drawn. The four masks tie its visibility to other fields, by their ids.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class GUILogicFieldAttribute : Attribute
{
    public GUIType GUIType { get; set; }
    public string FieldName { get; set; } = "";
    public string Label { get; set; } = "";
    public int CountSpace { get; set; }
    public uint ID { get; set; }
    public uint FieldWidth { get; set; }
    public uint DepedencyOR { get; set; }
    public uint DepedencyAND { get; set; }
    public uint DepedencyANDNeg { get; set; }
    public uint DepedencyORNeg { get; set; }
}
