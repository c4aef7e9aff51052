using System.Reflection;
using System.Runtime.CompilerServices;

namespace Hearthmarch.Engine;

/// <summary>
/// Compiles code before it first runs, on whatever thread asks: a scene whose code is all new to the run would
/// otherwise spend its first frame compiling it. Only instance methods, whose compiling runs nothing of their class.
/// </summary>
public static class CodeAhead
{
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>The classes of an assembly in one of the namespaces, with those nested in them.</summary>
    public static IEnumerable<Type> TypesIn(Assembly assembly, params string[] namespaces) =>
        assembly.GetTypes().Where(type => namespaces.Contains(type.Namespace) && !type.ContainsGenericParameters);

    public static void Compile(IEnumerable<Type> types)
    {
        foreach (var type in types)
        {
            foreach (var method in type.GetMethods(Declared))
            {
                if (method.IsAbstract || method.ContainsGenericParameters || method.GetMethodBody() is null)
                    continue;

                try
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                }
                catch (Exception exception) when (exception is ArgumentException or TypeLoadException)
                {
                    // Code that cannot be compiled alone is compiled as it first runs.
                }
            }
        }
    }
}
