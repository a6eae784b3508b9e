namespace Qrv.Domrel.Core.Profile;

/// <summary>A profile's switches that are not progress.</summary>
[Flags]
public enum ProfileDataNonSynchronize
{
    /// <summary>Hints are offered.</summary>
    HINT = 1,
}
