using Qrv.Engine.Timeline;

namespace Qrv.Domrel.Core.Cutscenes;

/// <summary>A clip that sends a signal to the current stage.</summary>
public sealed class CustomEventAsset : ClipAsset
{
    public string key = "";

    protected override ClipBehaviour CreateBehaviour(EngineObject? binding) => new CustomEventBehaviour(key);
}
