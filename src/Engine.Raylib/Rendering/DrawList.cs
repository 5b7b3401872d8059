namespace Engine.RaylibBackend;

/// <summary>A growable array of draw items that is cleared, not reallocated, every camera.</summary>
internal sealed class DrawList
{
    DrawItem[] items = new DrawItem[256];

    public int Count { get; private set; }

    public Span<DrawItem> Items => items.AsSpan(0, Count);

    public void Clear()
    {
        // Drop references so destroyed materials are not kept alive by a stale slot.
        Array.Clear(items, 0, Count);
        Count = 0;
    }

    public ref DrawItem Add()
    {
        if (Count == items.Length) Array.Resize(ref items, items.Length * 2);
        return ref items[Count++];
    }

    public void Sort(Comparison<DrawItem> order) => Items.Sort(order);
}
