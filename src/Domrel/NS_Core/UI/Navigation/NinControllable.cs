/*
 * Base for items in a D-pad group. An item registers with its director in OnStart, and from then
 * on the director calls Highlighting and the button methods on it. The button methods do nothing
 * here, so a subclass overrides just those it needs.
 */
namespace Qrv.Domrel.Core.UI;

/// <summary>An item that the D-pad can highlight. Its director passes it the buttons.</summary>
public class NinControllable : Component
{
    /// <summary>Its place among the director's items.</summary>
    public int order;

    public NinControllableBaseHighlighter? Highlighter;
    public NinControllableDirector? ninControllableDirector;

    public int Order => order;

    public virtual void NpadButA_Down_CursorDisabled() { }

    public virtual void NpadButA_Released_CursorDisabled() { }

    public virtual void NpadButLeft_Down_CursorDisable() { }

    public virtual void NpadButRight_Down_CursorDisable() { }

    public virtual void NpadButLeft_Hold_CursorDisable() { }

    public virtual void NpadButRight_Hold_CursorDisable() { }

    public virtual void NpadButLeft_Release_CursorDisable() { }

    public virtual void NpadButRight_Release_CursorDisable() { }

    public virtual void Enter_Down_CursorDisable() { }

    public virtual void Enter_Up_CursorDisable() { }

    /// <summary>
    /// An override that leaves out the base call also loses the highlighter's fade.
    /// </summary>
    public virtual void Highlighting(bool highlighted, bool instant)
    {
        if (highlighted)
        {
            Highlighter.IfAlive()?.StartHighlight(instant);
        }
        else
        {
            Highlighter.IfAlive()?.EndHighlight(instant);
        }
    }

    /// <summary>
    /// The director reads Order at this moment to find the item's place, so a later change of order
    /// does not move it.
    /// </summary>
    protected override void OnStart() => ninControllableDirector?.RegisterControllable(this);
}
