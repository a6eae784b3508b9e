namespace Qrv.Domrel.Core.Powers;

/// <summary>A colour that follows the teleport.</summary>
public sealed class DependColor : DependValue<Color>
{
    protected override Color Blend(Color from, Color to, float part) => Color.LerpClamped(from, to, part);
}
