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

    public static void InitializePool(int count)
    {
        enabled = false;
        var template = TheCollector.popTextTemplate;
        if (template is null) return;
        var holder = new GameObject("Animator Pool");
        pool = new Queue<GameObject>(count);
        for (int i = 0; i < count; i++)
        {
            var copy = EngineObject.Instantiate(template, holder.transform);
            copy.SetActive(false);
            pool.Enqueue(copy);
        }
        enabled = true;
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
