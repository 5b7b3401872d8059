using System.Reflection;
using Engine;

namespace BubbleDuel;

public static partial class TheAdsTitan
{
    /// <summary>
    /// Hands a toy skin to the toy of the active scene. The toys live in their own scenes and
    /// are found by their names, so the service works whichever toys the build contains; with no
    /// such toy in the scene nothing is granted.
    /// </summary>
    static bool UnlockToySkin(string toyType, string unlock, int skin)
    {
        var type = FindToyType(toyType);
        var method = type?.GetMethod(unlock, BindingFlags.Public | BindingFlags.Instance, [typeof(int)]);
        if (type is null || method is null)
        {
            TheContemplator.Log("No " + toyType + " in this build; the skin reward is dropped");
            return false;
        }
        var find = typeof(EngineObject).GetMethod(nameof(EngineObject.FindObjectOfType))!.MakeGenericMethod(type);
        var toy = find.Invoke(null, [false]);
        if (toy is null)
        {
            TheContemplator.Log("No " + toyType + " in the active scene; the skin reward is dropped");
            return false;
        }
        method.Invoke(toy, [skin]);
        return true;
    }

    static Type? FindToyType(string name)
    {
        foreach (var t in typeof(TheAdsTitan).Assembly.GetTypes())
            if (t.Name == name && typeof(Component).IsAssignableFrom(t)) return t;
        return null;
    }
}
