namespace Qrv.Engine.Rendering;

/// <summary>The factors of the new and the old pixel, for colour and for alpha.</summary>
public readonly record struct Blending(BlendFactor Source, BlendFactor Destination, BlendFactor SourceAlpha, BlendFactor DestinationAlpha)
{
    public static Blending Off => new(BlendFactor.One, BlendFactor.Zero, BlendFactor.One, BlendFactor.Zero);
}
