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
            co.Advance(host);
            // Yielding end-of-frame again must not run twice in one frame.
            if (co.kind == WaitKind.EndOfFrame) co.kind = WaitKind.EndOfFrameNext;
        }
        for (int i = 0; i < running.Count; i++)
            if (running[i].kind == WaitKind.EndOfFrameNext) running[i].kind = WaitKind.EndOfFrame;
        Compact();
    }

    void Compact() => running.RemoveAll(static c => c.isDone);
}
