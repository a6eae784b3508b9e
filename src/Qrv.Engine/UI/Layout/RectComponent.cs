/*
 * Gives components typed access to their object's RectTransform; on a plain Transform the content
 * check reports a failure, while reading the property throws.
 */
namespace Qrv.Engine.UI;

/// <summary>A component that works on its object's rectangle.</summary>
[HookOrder(HookOrderAttribute.Engine)]
public abstract class RectComponent : Component, IContentCheck
{
    public RectTransform RectTransform =>
        Transform as RectTransform ?? throw new InvalidOperationException($"A {GetType().Name} needs an object with a RectTransform.");

    void IContentCheck.Check(ContentReport report)
    {
        if (Transform is not UI.RectTransform)
        {
            report.Fail($"a {GetType().Name} needs an object with a RectTransform");
        }
    }
}
