namespace Qrv.Domrel.Content.Kit;

/// <summary>The files of the content's Shaders folder.</summary>
public static class Shaders
{
    public static readonly Shader Scene = Named("scene");
    public static readonly Shader Sky = Named("sky");
    public static readonly Shader PostEffect = Named("post");

    /// <summary>Adds light, and leaves alone the depth that the post effect reads from alpha.</summary>
    public static readonly Shader Glow = Named("glow");

    public static Shader Named(string name) => new() { Name = name, Address = $"shaders/{name}.glsl" };
}
