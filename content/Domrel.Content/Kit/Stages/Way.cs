namespace Qrv.Domrel.Content.Kit;

/// <summary>
/// What is double-clicked to go to a stage: an object with all that it shows now, or a box in the space of the stage's room.
/// </summary>
public readonly record struct Way(Bounds Box, SceneObject? Thing = null)
{
    public static implicit operator Way(Bounds box) => new(box);

    public static implicit operator Way(SceneObject thing) =>
        new(Place.Extent(thing) ?? throw new ContentException($"\"{thing.Path}\" shows nothing to click on: give the way a box"), thing);
}
