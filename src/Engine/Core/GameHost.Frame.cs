/*
 * Drives the frame loop and holds the queues that lifecycle code fills. Components enter the
 * update lists through Register when they start running and leave through Unregister. QueueStart,
 * QueueForDestroy and ScheduleDestroy only record work, which RunStarts and RunDestroys carry out
 * at their place in Frame. Lifecycle callbacks go through Invoke, so an exception is reported and
 * the frame continues.
 */
namespace Engine;

public sealed partial class GameHost
{
    readonly UpdateList updaters = new(), lateUpdaters = new(), fixedUpdaters = new();
    readonly List<Component> pendingStarts = new(), startsNow = new();
    readonly List<EngineObject> destroyQueue = new(), destroyingNow = new();
    readonly List<(EngineObject obj, double at)> delayedDestroys = new();
    float fixedAccumulator;

    /// <summary>
    /// Runs one frame: input, fixed steps, Start, Update, routines, tweens, LateUpdate, the draw
    /// callback, end-of-frame routines, deferred destroys and scene loads.
    /// </summary>
    public void Frame(float realDelta, Action? render = null)
    {
        MakeCurrent();
        Time.BeginFrame(realDelta);
        Input.BeginFrame();
        Platform.Input.Poll(Input);
        Input.EndPoll();
        Ui.ProcessInput();

        RunFixedSteps();
        RunStarts();
        var dt = Time.deltaTime;
        // Running is checked at the call, because an earlier callback in this pass may have
        // stopped a component in the snapshot.
        foreach (var c in updaters.Snapshot()) if (c.running) Invoke(c, c.hooks.update);
        Coroutines.RunFrame();
        Tweens.Update(dt, Time.unscaledDeltaTime);
        foreach (var c in lateUpdaters.Snapshot()) if (c.running) Invoke(c, c.hooks.lateUpdate);
        Ui.LateUpdate();
        if (render is not null)
        {
            try { render(); }
            catch (Exception e) { ReportException(null, e); }
        }
        Coroutines.RunEndOfFrame();
        RunDestroys();
        Scenes.EndOfFrame();
        Prefs.Tick(Time.realtimeSinceStartupAsDouble);
    }

    void RunFixedSteps()
    {
        float step = Time.fixedDeltaTime;
        fixedAccumulator += Time.deltaTime;
        int steps = 0;
        float frameDelta = Time.deltaTime;
        // With a step of 0.02 and a frame of 0.05, two steps run and 0.01 carries over. The
        // tolerance lets a sum that rounding left just short of a step still count, which can push
        // the accumulator slightly below zero.
        while (fixedAccumulator >= step - 1e-6f && steps < Options.MaxFixedStepsPerFrame)
        {
            fixedAccumulator -= step;
            steps++;
            // Fixed callbacks read the step length as deltaTime; the frame's own value is put back
            // after the loop.
            Time.deltaTime = step;
            foreach (var c in fixedUpdaters.Snapshot()) if (c.running) Invoke(c, c.hooks.fixedUpdate);
            try { ActiveScene.physics.Step(step); }
            catch (Exception e) { ReportException(null, e); }
            Time.fixedTimeAsDouble += step;
        }
        // At the cap, a backlog of more than one step is dropped: with a cap of 8 and a step of
        // 0.02, a 0.5 frame runs 0.16 and discards 0.34.
        if (steps == Options.MaxFixedStepsPerFrame && fixedAccumulator > step) fixedAccumulator = 0f;
        if (fixedAccumulator < 0f) fixedAccumulator = 0f;
        Time.deltaTime = frameDelta;
    }

    void RunStarts()
    {
        // Components created during Start start in the same pass; bounded so a chain cannot hang.
        for (int pass = 0; pass < 8 && pendingStarts.Count > 0; pass++)
        {
            startsNow.Clear();
            // RunStart may queue more starts, so the batch is copied out first; what is left after
            // the last pass waits for the next frame.
            startsNow.AddRange(pendingStarts);
            pendingStarts.Clear();
            foreach (var c in startsNow) if (!c.IsDestroyed) c.RunStart();
        }
        startsNow.Clear();
    }

    void RunDestroys()
    {
        if (delayedDestroys.Count > 0)
        {
            // Backwards, so RemoveAt does not shift entries still to be visited.
            for (int i = delayedDestroys.Count - 1; i >= 0; i--)
            {
                if (delayedDestroys[i].at > Time.timeAsDouble) continue;
                var obj = delayedDestroys[i].obj;
                delayedDestroys.RemoveAt(i);
                // Joins the queue swept just below; an object already queued or destroyed ignores
                // the call.
                obj.QueueDestroy();
            }
        }
        // Destroy callbacks may destroy more; sweep until quiet.
        for (int pass = 0; pass < 16 && destroyQueue.Count > 0; pass++)
        {
            destroyingNow.Clear();
            destroyingNow.AddRange(destroyQueue);
            destroyQueue.Clear();
            foreach (var o in destroyingNow) o.DestroyNow();
        }
        destroyingNow.Clear(); // do not keep the dead (and their meshes) reachable until next time
    }

    internal void QueueForDestroy(EngineObject o) => destroyQueue.Add(o);

    internal void ScheduleDestroy(EngineObject o, float delay) => delayedDestroys.Add((o, Time.timeAsDouble + delay));

    internal void QueueStart(Component c) => pendingStarts.Add(c);

    internal void Register(Component c)
    {
        // Hooks are set at Attach, so the matching tests in Unregister pick the same lists.
        if (c.hooks.update is not null) updaters.Add(c);
        if (c.hooks.lateUpdate is not null) lateUpdaters.Add(c);
        if (c.hooks.fixedUpdate is not null) fixedUpdaters.Add(c);
    }

    internal void Unregister(Component c)
    {
        if (c.hooks.update is not null) updaters.Remove(c);
        if (c.hooks.lateUpdate is not null) lateUpdaters.Remove(c);
        if (c.hooks.fixedUpdate is not null) fixedUpdaters.Remove(c);
    }

    /// <summary>True while a template is being built: lifecycle calls wait until it is whole.</summary>
    internal bool IsBuilding => buildDepth > 0;

    /// <summary>
    /// A counter, so nested builds hold lifecycle calls back until the outermost one ends. EndBuild
    /// runs nothing itself; the skipped refreshes need a later PropagateActivation.
    /// </summary>
    int buildDepth;

    internal void BeginBuild() => buildDepth++;

    internal void EndBuild() => buildDepth--;
}
