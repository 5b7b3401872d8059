/*
 * Finds components and game objects by walking the scene trees; it keeps no index, so the cost
 * grows with the number of objects. Each lookup takes its scenes from Scenes2 and goes root by
 * root, depth first. Component lookups hand each root to GameObject's own child search, while name
 * and tag lookups share Search.
 */
namespace Engine;

public sealed partial class GameHost
{
    internal T? FindObjectOfType<T>(bool includeInactive) where T : Component
    {
        foreach (var scene in Scenes2())
            foreach (var root in scene.GetRootGameObjects())
            {
                var c = root.GetComponentInChildren<T>(includeInactive);
                if (c is not null) return c;
            }
        return null;
    }

    internal List<T> FindObjectsOfType<T>(bool includeInactive) where T : Component
    {
        var list = new List<T>();
        foreach (var scene in Scenes2())
            foreach (var root in scene.GetRootGameObjects())
                root.GetComponentsInChildren(includeInactive, list);
        return list;
    }

    internal GameObject? FindGameObject(string name)
    {
        foreach (var scene in Scenes2())
            foreach (var root in scene.GetRootGameObjects())
            {
                var found = Search(root.transform, t => t.gameObject.name == name);
                if (found is not null) return found.gameObject;
            }
        return null;
    }

    internal GameObject? FindGameObjectWithTag(string tag)
    {
        foreach (var scene in Scenes2())
            foreach (var root in scene.GetRootGameObjects())
            {
                var found = Search(root.transform, t => t.gameObject.tag == tag);
                if (found is not null) return found.gameObject;
            }
        return null;
    }

    static Transform? Search(Transform t, Func<Transform, bool> match)
    {
        // An inactive object hides its whole subtree, so name and tag lookups cannot reach
        // anything below it.
        if (!t.gameObject.activeInHierarchy) return null;
        if (match(t)) return t;
        for (int i = 0; i < t.childCount; i++)
        {
            var f = Search(t.GetChild(i), match);
            if (f is not null) return f;
        }
        return null;
    }

    IEnumerable<Scene> Scenes2()
    {
        // The active scene comes first, so its match wins over one in the persistent scene.
        yield return ActiveScene;
        yield return PersistentScene;
    }
}
