namespace Qrv.Engine.Scenes;

/// <summary>What becomes of the loaded scenes when a new one is activated.</summary>
public enum SceneLoadMode
{
    /// <summary>They are unloaded, and the new one becomes the active scene.</summary>
    Single,

    /// <summary>They stay, and so does the active scene.</summary>
    Additive,
}
