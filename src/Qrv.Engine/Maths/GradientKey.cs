namespace Qrv.Engine.Maths;

/// <summary>The colour that a <see cref="Gradient"/> has at one time.</summary>
public record struct GradientKey(float Time, Color Color);
