namespace Qrv.Engine;

/// <summary>An asset that acts for an object of the scene, and is logged as that object's.</summary>
public interface ILogSubject
{
    /// <summary>As a log line begins: the quoted path of the object, then what acts for it.</summary>
    string LogPlace { get; }
}
