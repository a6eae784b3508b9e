namespace Qrv.Engine.Assets;

/// <summary>What holds for a whole content folder.</summary>
public sealed class ContentSettings : Asset, IContentCheck
{
    public const string FileName = "settings.asset.json";

    /// <summary>The key of the scene that a run begins in.</summary>
    public string StartScene = "";

    /// <summary>Layer names by number.</summary>
    public List<string> Layers = ["Default"];

    /// <summary>By layer number, the layers that it neither touches nor triggers. One side saying so is enough.</summary>
    public List<LayerMask> IgnoredCollisions = [];

    /// <summary>In metres per second squared.</summary>
    public Vector3 Gravity = new(0f, -9.81f, 0f);

    public void Check(ContentReport report)
    {
        if (Layers.Count > LayerMask.LayerCount)
        {
            report.Fail($"names {Layers.Count} layers, and there are {LayerMask.LayerCount}: those past them could never be used");
        }

        if (!float.IsFinite(Gravity.X + Gravity.Y + Gravity.Z))
        {
            report.Fail($"a gravity of {Gravity} is not finite: every body that falls would be gone in its first step");
        }
    }

    public bool LayersCollide(int a, int b) => !Ignores(a, b) && !Ignores(b, a);

    private bool Ignores(int layer, int other) => layer < IgnoredCollisions.Count && IgnoredCollisions[layer].Contains(other);
}
