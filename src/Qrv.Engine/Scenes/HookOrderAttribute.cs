namespace Qrv.Engine.Scenes;

/// <summary>Hooks of one kind run by this number, lowest first, and then in scene order. The default is 0; subclasses inherit it.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class HookOrderAttribute(int order) : Attribute
{
    /// <summary>For engine components that must be ready before any of the game's is created.</summary>
    public const int Engine = -10_000;

    public int Order { get; } = order;
}
