namespace Qrv.Domrel.Core.Profile;

/// <summary>What came of removing a profile.</summary>
public enum RemoveProfileResultEnum { Succefull = 1, EmptyName = 2, NotFound = 4 }
