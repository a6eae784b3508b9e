/*
 * Holds a node class's name, category, size and colour, with defaults for whatever a use leaves
 * out. It is not inherited, so a class derived from a marked node counts as unmarked until it
 * carries the attribute itself.
 */
namespace Qrv.Domrel.Attributes;

/// <summary>For a graph editor: how a node class is listed and drawn.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class LogicNodeAttribute : Attribute
{
    public enum Categories
    {
        System, Core, Camera, Audio, Vorta_Animator, Descriptive, Event_Verifiers, Event_Senders,
        Value_Graphs_Nodes, Game_Object, Utilities, ActionObject, Physics, Observers, Renderer, Presets,
    }

    public string Name { get; set; } = "";
    public Categories CategoryName { get; set; }
    public float Width { get; set; }
    public float Height { get; set; }
    public int colorR { get; set; }
    public int colorG { get; set; }
    public int colorB { get; set; }
    public bool isEventVerifer { get; set; }
}
