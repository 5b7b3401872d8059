namespace Engine;

/// <summary>Resumes the host's waiting routines at their two points of the frame.</summary>
internal sealed class CoroutineScheduler
{
    readonly GameHost host;
    readonly List<Coroutine> running = new();

    public CoroutineScheduler(GameHost host) => this.host = host;

    public int Count => running.Count;

    public void Start(Coroutine co)
    {
        running.Add(co);
        co.Advance(host);
    }

    /// <summary>After Update: every routine whose wait is over runs on to its next wait.</summary>
    public void RunFrame()
    {
        int n = running.Count; // routines started during this pass already ran their first step
        for (int i = 0; i < n; i++)
        {
            var co = running[i];
            if (co.isDone || co.kind == WaitKind.EndOfFrame) continue;
            try
            {
                if (co.Ready(host)) co.Advance(host);
            }
            catch (Exception e)
            {
                host.ReportException(co.owner, e);
                co.Finish();
            }
        }
        Compact();
    }

    /// <summary>After the frame was drawn: routines that wait for the end of the frame.</summary>
    public void RunEndOfFrame()
    {
        int n = running.Count; // routines started from here wait for the next frame's end
        for (int i = 0; i < n; i++)
        {
            var co = running[i];
            if (co.isDone || co.kind != WaitKind.EndOfFrame) continue;
            co.lastRunFrame = -1;
            co.Advance(host); // yielding end-of-frame again waits for the next frame's end: i moves on
        }
        Compact();
    }

    void Compact() => running.RemoveAll(static c => c.isDone);
}
