namespace Qrv.Domrel.Content.Kit;

/// <summary>How a chapter's lamps stand out from its walls: each place has its own smith's work.</summary>
public enum WallLamp
{
    /// <summary>A round brass lantern hung from a scrolled iron arm.</summary>
    Scrolled,

    /// <summary>A square iron lantern, glazed on four sides, hung from a straight arm with a strut.</summary>
    Square,

    /// <summary>A glass globe in a wire cage under a hood, hung from a straight arm with a strut.</summary>
    Caged,

    /// <summary>An oil lamp with a glass chimney, standing on a brass swan-neck arm.</summary>
    Chimney,

    /// <summary>A miner's lamp: a short glass under a wide tin hood, hung from a straight arm with a strut.</summary>
    Hooded,

    /// <summary>An engine-house lamp: a thick glass between brass caps, guarded by four iron bars, hung from a straight arm with a strut.</summary>
    Guarded,

    /// <summary>A reading-room sconce: a glass chimney on a brass font before a polished reflector, on a brass swan-neck arm.</summary>
    Reflector,

    /// <summary>A glass globe under a green enamelled shade, as over a desk, on a brass swan-neck arm.</summary>
    Shaded,

    /// <summary>A six-sided brass lantern with a pointed roof, hung from a straight arm with a strut.</summary>
    Hexagonal,

    /// <summary>A storm lantern: a tall glass between two wire guards, a tin font and cap and a bail, hung from a straight arm with a strut.</summary>
    Storm,
}
