using System.Reflection;

namespace Qrv.Domrel;

/// <summary>What a program needs to know to run this game on the engine.</summary>
public static class DomrelGame
{
    public const string Title = "Domrel";

    /// <summary>Holds the components and assets that the game's content may name.</summary>
    public static Assembly Assembly => typeof(DomrelGame).Assembly;
}
