using Engine;

namespace battleship;

/// <summary>
/// Effects made from their templates when none is free: one-off ones (splashes, fireballs) play
/// again once put away; lasting ones (a cell's mark) stay out once spawned. Made ahead of the
/// battle, a long one costs no new objects.
/// </summary>
public sealed class EffectPool
{
    sealed class Pooled(Prefab template, GameObject root, EffectPuff[] puffs)
    {
        public readonly Prefab template = template;
        public readonly GameObject root = root;
        public readonly EffectPuff[] puffs = puffs;
    }

    readonly List<Pooled> made = new(16);
    readonly List<EffectPuff> puffScratch = new(16);

    public int Count => made.Count;

    /// <summary>Plays an effect of <paramref name="template"/> at <paramref name="at"/>.</summary>
    public GameObject? Spawn(Prefab? template, Vector3 at)
    {
        if (template is null) return null;
        var free = Free(template) ?? Make(template);
        if (free is null) return null;
        var root = free.root;
        root.SetActive(false);
        root.transform.SetPositionAndRotation(at, Quaternion.Identity);
        foreach (var puff in free.puffs) puff.Replay();
        root.SetActive(true);
        return root;
    }

    /// <summary>Makes effects ahead of need, so the first bombs of a battle make nothing either.</summary>
    public void Prepare(Prefab? template, int count)
    {
        if (template is null) return;
        int have = 0;
        for (int i = 0; i < made.Count; i++)
            if (ReferenceEquals(made[i].template, template) && made[i].root != null) have++;
        for (; have < count; have++)
            Make(template)?.root.SetActive(false);
    }

    Pooled? Free(Prefab template)
    {
        for (int i = made.Count - 1; i >= 0; i--)
        {
            var p = made[i];
            if (p.root == null) { made.RemoveAt(i); continue; }
            if (ReferenceEquals(p.template, template) && !p.root.activeSelf) return p;
        }
        return null;
    }

    Pooled? Make(Prefab template)
    {
        var root = EngineObject.Instantiate(template, Vector3.Zero, Quaternion.Identity);
        if (root.GetComponent<EffectLifetime>() is { } lifetime) lifetime.reusable = true;
        puffScratch.Clear();
        root.GetComponentsInChildren(true, puffScratch);
        var p = new Pooled(template, root, puffScratch.ToArray());
        puffScratch.Clear();
        made.Add(p);
        return p;
    }
}
