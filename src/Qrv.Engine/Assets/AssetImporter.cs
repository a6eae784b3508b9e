namespace Qrv.Engine.Assets;

/// <summary>Reads one kind of foreign file. Subclasses are found by reflection and run off the main thread.</summary>
public abstract class AssetImporter
{
    /// <summary>Lower case, with the dot. The longest that fits a file wins, so ".cube.png" comes before ".png".</summary>
    public abstract IReadOnlyList<string> Extensions { get; }

    /// <summary>Answers the file's main asset or template. Any exception fails the load, with the file's name put in front.</summary>
    public abstract EngineObject Import(ImportContext file);
}
