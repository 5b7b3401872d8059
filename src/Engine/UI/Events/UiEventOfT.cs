/*
 * Keeps listeners in an array that is replaced on each change and not edited in place, so a
 * running Invoke finishes over the array it started with.
 */
namespace Engine;

/// <summary>A list of actions that take one argument (a toggle's new state, a scroll position).</summary>
public class UiEvent<T>
{
    Action<T>[] listeners = [];

    public int listenerCount => listeners.Length;

    public void AddListener(Action<T> call)
    {
        ArgumentNullException.ThrowIfNull(call);
        var next = new Action<T>[listeners.Length + 1];
        listeners.CopyTo(next, 0);
        next[^1] = call;
        listeners = next;
    }

    public void RemoveListener(Action<T> call)
    {
        // Searches from the end: removing A from A, B, A leaves A, B. An unknown delegate changes
        // nothing.
        int i = Array.LastIndexOf(listeners, call);
        if (i < 0) return;
        var next = new Action<T>[listeners.Length - 1];
        Array.Copy(listeners, 0, next, 0, i);
        Array.Copy(listeners, i + 1, next, i, listeners.Length - i - 1);
        listeners = next;
    }

    public void RemoveAllListeners() => listeners = [];

    public void Invoke(T value)
    {
        var now = listeners;
        for (int i = 0; i < now.Length; i++)
        {
            // Without a current host the filter is false, so the exception leaves Invoke and later
            // listeners are skipped.
            try { now[i](value); }
            catch (Exception e) when (GameHost.HasCurrent) { GameHost.Current.ReportException(null, e); }
        }
    }
}
