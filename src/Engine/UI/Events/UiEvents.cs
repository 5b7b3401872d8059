namespace Engine;

/// <summary>Finds and calls pointer handlers on objects and up their parents.</summary>
/// <remarks>
/// An event goes to the nearest object (from the hit upwards) with a running component that takes
/// it; every such component on that object gets it. Handlers that throw are reported.
/// </remarks>
internal static class UiEvents
{
    static bool Takes<T>(Component c, EventTriggerType type) where T : class =>
        c is T && c.running && !c.IsDestroyed && (c is not IEventFilter f || f.Wants(type));

    public static bool HasHandler<T>(GameObject go, EventTriggerType type) where T : class
    {
        var list = go.components;
        for (int i = 0; i < list.Count; i++)
            if (Takes<T>(list[i], type)) return true;
        return false;
    }

    public static GameObject? FindHandler<T>(GameObject? go, EventTriggerType type) where T : class
    {
        if (go is null || go.IsDestroyed) return null;
        for (Transform? t = go.transform; t is not null; t = t.parent)
            if (HasHandler<T>(t.gameObject, type)) return t.gameObject;
        return null;
    }

    public static bool Execute<T>(GameObject? go, EventTriggerType type, PointerEventData data, Action<T, PointerEventData> call) where T : class
    {
        if (go is null || go.IsDestroyed) return false;
        var list = go.components;
        bool any = false;
        for (int i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (!Takes<T>(c, type)) continue;
            any = true;
            try { call((c as T)!, data); }
            catch (Exception e) { GameHost.Current.ReportException(c, e); }
        }
        return any;
    }

    public static GameObject? ExecuteHierarchy<T>(GameObject? go, EventTriggerType type, PointerEventData data, Action<T, PointerEventData> call) where T : class
    {
        var target = FindHandler<T>(go, type);
        if (target is not null) Execute(target, type, data, call);
        return target;
    }
}
