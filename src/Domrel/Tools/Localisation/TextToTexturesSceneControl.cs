using Qrv.Engine.Rendering;

namespace Qrv.Domrel.Tools;

/// <summary>For authoring: the pages that are captured into localised pictures.</summary>
public sealed class TextToTexturesSceneControl : Component
{
    public List<TranscribedObject> TranscribedObjects = [];
    public List<string> ListOfLanguages = ["EN"];
    public Camera? TranscribingCamera;
    public TranscribedObject? TranscribedObjectPrefab;

    public void SortTranscribedObjectsByName() => TranscribedObjects.Sort();
}
