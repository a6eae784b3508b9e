namespace Qrv.Domrel.Attributes;

/// <summary>For a graph editor: the kinds of node fields.</summary>
public enum GUIType
{
    Integer, String, Enum, Boolean, Object, Float, Double, Vector2, Vector3, ListObjectIDs,
    Color, Curve, BasicSerProp, ListValueNodes, ObjectID, ValueNode, EnumMask, LayerMask, StageNode, ListEnumMask,
}
