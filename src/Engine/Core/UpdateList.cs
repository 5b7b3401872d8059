namespace Engine;

/// <summary>
/// Components to call each frame. Iteration uses a snapshot taken only when the list changed, so
/// adding or removing during a callback is safe and a quiet frame allocates nothing.
/// </summary>
internal sealed class UpdateList
{
    // Room for a busy scene from the start: pooled objects (pop texts, say) register as they are
    // shown, and the most ever shown at once may come late in play.
    const int Room = 512;
    readonly List<Component> items = new(Room);
    Component[] snapshot = new Component[Room];
    int snapshotCount;
    bool changed;

    public void Add(Component c)
    {
        items.Add(c);
        changed = true;
    }

    public void Remove(Component c)
    {
        if (items.Remove(c)) changed = true;
    }

    public ReadOnlySpan<Component> Snapshot()
    {
        if (changed)
        {
            // Grown to the list's own room, which remembers the most components it ever held (a
            // scene being built registers everything at once): a pool of objects shown in turn later,
            // more of them at once than in any frame before, then finds the room already made.
            if (snapshot.Length < items.Count) snapshot = new Component[Math.Max(items.Capacity, snapshot.Length * 2)];
            items.CopyTo(snapshot);
            for (int i = items.Count; i < snapshotCount; i++) snapshot[i] = null!;
            snapshotCount = items.Count;
            changed = false;
        }
        return new ReadOnlySpan<Component>(snapshot, 0, snapshotCount);
    }
}
