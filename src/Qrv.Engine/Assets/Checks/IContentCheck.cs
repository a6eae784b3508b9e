namespace Qrv.Engine.Assets;

/// <summary>A component, asset or record that can tell whether it was authored soundly. The bake asks; the running game does not.</summary>
public interface IContentCheck
{
    void Check(ContentReport report);
}
