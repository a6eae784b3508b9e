/*
 * Holds the settings of one page to capture as plain fields, and orders pages by InternalName,
 * which the parameterless Sort in TextToTexturesSceneControl relies on.
 */
using Qrv.Engine.Rendering;
using Qrv.Engine.UI;

namespace Qrv.Domrel.Tools;

/// <summary>For authoring: one page that is captured into a localised picture.</summary>
public class TranscribedObject : Component, IComparable<TranscribedObject>
{
    public Material? FoundationMaterial;
    public Renderer? FoundationRenderer;
    public int Resolution = 1024;
    public Color CameraBckColor = Color.Black;
    public string InternalName = "";
    public LocalisedTexture? Localisedtexture;
    public Canvas? textCanvas;
    public SceneObject? rootForAlphaAddObjects;
    public SceneObject? rootForAlphaSubObjects;
    public TranscriptionProcess process;

    public enum TranscriptionProcess { ForLetter, PureSnapshhot }

    /// <summary>
    /// Uses the current culture, so the order can differ between machines; a null page sorts before
    /// one whose name is empty.
    /// </summary>
    public virtual int CompareTo(TranscribedObject? other) =>
        string.Compare(InternalName, other?.InternalName, StringComparison.CurrentCulture);
}
