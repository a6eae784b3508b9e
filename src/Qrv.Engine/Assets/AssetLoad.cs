namespace Qrv.Engine.Assets;

/// <summary>An asset or a template on its way.</summary>
public sealed class AssetLoad<T> : Operation
    where T : EngineObject
{
    /// <summary>None until the load has succeeded.</summary>
    public T? Result { get; internal set; }
}
