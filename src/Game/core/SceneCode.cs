using System.Reflection;
using System.Runtime.CompilerServices;

namespace BubbleDuel;

/// <summary>
/// Compiles a scene's own code ahead, on a worker, while the loading scene shows its bar: the
/// frame that builds the scene and its first frames of play would otherwise stop to compile each
/// method the first time it runs (a first visit to Snake and Ladders spent some 20 ms of its
/// build frame so).
/// </summary>
public static class SceneCode
{
    const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Compiles every plain method and constructor of the types in <paramref name="namespaces"/>;
    /// returns how many it handed to the compiler.
    /// </summary>
    public static int Compile(Assembly assembly, params string[] namespaces)
    {
        int count = 0;
        foreach (var type in assembly.GetTypes())
        {
            if (type.ContainsGenericParameters || Array.IndexOf(namespaces, type.Namespace) < 0) continue;
            foreach (var method in type.GetMethods(Declared)) count += Compile(method);
            foreach (var constructor in type.GetConstructors(Declared)) count += Compile(constructor);
        }
        return count;
    }

    static int Compile(MethodBase method)
    {
        if (method.IsAbstract || method.ContainsGenericParameters || method.GetMethodBody() is null) return 0;
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
            return 1;
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException or BadImageFormatException)
        {
            return 0; // left to be compiled where it first runs
        }
    }
}
