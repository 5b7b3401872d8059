using Engine;

namespace Boxing;

/// <summary>
/// Hit effects, cloned from the template when none is free and used again once played, so a
/// flurry of punches costs no new objects after the first few.
/// </summary>
public sealed class PunchEffectPool
{
    readonly List<PunchEffect> made = new(8);

    public int Count => made.Count;

    public PunchEffect? Spawn(Prefab template, Vector3 at)
    {
        PunchEffect? effect = null;
        for (int i = made.Count - 1; i >= 0; i--)
        {
            if (made[i] == null) { made.RemoveAt(i); continue; }
            if (!made[i].gameObject.activeSelf) { effect = made[i]; break; }
        }
        if (effect is null)
        {
            effect = EngineObject.Instantiate(template).GetComponent<PunchEffect>();
            if (effect is null) return null;
            made.Add(effect);
        }
        effect.gameObject.SetActive(false);
        effect.transform.SetPositionAndRotation(at, Quaternion.Identity);
        effect.gameObject.SetActive(true);
        return effect;
    }
}
