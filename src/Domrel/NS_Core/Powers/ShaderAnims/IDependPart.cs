namespace Qrv.Domrel.Core.Powers;

/// <summary>A value of the portal material that moves only during a teleport and its fall-back.</summary>
public interface IDependPart
{
    /// <summary>The next run starts from the present value.</summary>
    void Reserve();

    void Move(float phase, bool entering);
}
