using Engine;

namespace BubbleDuel;

/// <summary>
/// A fixed ring of pop texts: they are made once and reused in order, so a burst of pops creates
/// and destroys nothing.
/// </summary>
public static class ThePooler
{
    public const string AnimationState = "popTextAnimation3";

    public static bool enabled;
    public static Queue<GameObject> pool = new();

    /// <summary>The scene object holding the pool; gone with its scene, when a new pool is due.</summary>
    static GameObject? holder;

    /// <remarks>
    /// Start-up calls this on every attempt until it succeeds: a pool already standing in this
    /// scene is kept, so failed attempts build nothing.
    /// </remarks>
    public static void InitializePool(int count)
    {
        var template = TheCollector.popTextTemplate;
        if (holder != null && pool.Count == count && template is not null)
        {
            enabled = true;
            return;
        }
        enabled = false;
        if (template is null) return;
        holder = new GameObject("Animator Pool");
        pool = new Queue<GameObject>(count);
        for (int i = 0; i < count; i++)
        {
            var copy = EngineObject.Instantiate(template, holder.transform);
            copy.SetActive(false);
            pool.Enqueue(copy);
        }
        enabled = true;
    }

    /// <summary>Hides every pop text at once (the game is over: nothing floats over its panel).</summary>
    public static void HideAll()
    {
        foreach (var text in pool)
            if (text != null) text.SetActive(false);
    }

    /// <summary>Forgets the pool (a fresh process, or a test's fresh game).</summary>
    public static void Forget()
    {
        enabled = false;
        pool = new Queue<GameObject>();
        holder = null;
    }

    public static void ShowPopText(Vector3 position)
    {
        if (!enabled || pool.Count == 0) return;
        var text = pool.Dequeue();
        pool.Enqueue(text);
        if (text == null) return; // the pool's scene is gone
        text.GetComponent<PopTextController>()?.ResetTimer();
        text.SetActive(true);
        text.transform.position = position;
        text.GetComponent<Animator>()?.Play(AnimationState, 0f);
    }
}
