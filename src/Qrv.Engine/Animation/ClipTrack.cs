namespace Qrv.Engine.Animation;

/// <summary>The course of one property of one object.</summary>
public sealed class ClipTrack
{
    public const string Position = "Position";
    public const string Rotation = "Rotation";
    public const string EulerAngles = "EulerAngles";
    public const string Scale = "Scale";
    public const string Active = "Active";

    /// <summary>Followed by the number of the shape.</summary>
    public const string BlendShape = "BlendShape.";

    /// <summary>The path from the animated root; empty for the root itself.</summary>
    public string Target = "";

    /// <summary>One of the constants, which are in the parent's space, or a component's member, as in "CanvasGroup.Alpha".</summary>
    public string Property = "";

    /// <summary>One for each number of the property, over seconds. One that is missing or has no keys leaves its number alone.</summary>
    public List<Curve> Curves = [];

    internal Vector4 Sample(float time, Vector4 otherwise)
    {
        for (var i = 0; i < Math.Min(Curves.Count, 4); i++)
        {
            otherwise[i] = Curves[i].Keys.Count > 0 ? Curves[i].Evaluate(time) : otherwise[i];
        }

        return otherwise;
    }
}
