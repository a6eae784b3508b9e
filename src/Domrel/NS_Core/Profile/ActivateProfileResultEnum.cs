namespace Qrv.Domrel.Core.Profile;

/// <summary>What came of activating a profile.</summary>
public enum ActivateProfileResultEnum { Succefull = 1, EmptyName, NameNotFound }
