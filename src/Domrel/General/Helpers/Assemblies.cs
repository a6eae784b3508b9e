namespace Qrv.General.Helpers;

/// <summary>Finds types that content names.</summary>
public static class Assemblies
{
    /// <summary>By its full name, exactly as written.</summary>
    public static Type? getTypeInAllAssemblies(string type) => type.Length == 0 || char.IsWhiteSpace(type[0])
        ? null
        : AppDomain.CurrentDomain.GetAssemblies().Select(assembly => assembly.GetType(type)).FirstOrDefault(found => found is not null);
}
