namespace Qrv.Domrel.Content.Kit;

/// <summary>One of a thing's own axes. About Z, a positive angle is anticlockwise to someone who faces its front.</summary>
public enum About { Y, X, Z }
