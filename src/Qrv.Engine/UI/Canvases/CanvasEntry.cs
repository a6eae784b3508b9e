namespace Qrv.Engine.UI;

/// <summary>A graphic with what the groups and clips above it make of it. The clip is in the canvas's space.</summary>
internal readonly record struct CanvasEntry(Graphic Graphic, float Alpha, bool TakesHits, Rect? Clip);
