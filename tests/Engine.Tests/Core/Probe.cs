/*
 * Writes lifecycle calls and coroutine steps as "label.what" into a list the test supplies, so
 * events of several components can be compared in one order; while log is null nothing is
 * recorded.
 */
using System.Collections;
using Engine;

namespace Engine.Tests.Core;

/// <summary>A component that writes every lifecycle call into a shared log.</summary>
public sealed class Probe : Behaviour
{
    public List<string>? log;
    public string label = "p";

    void Say(string what) => log?.Add(label + "." + what);

    void Awake() => Say("Awake");
    void OnEnable() => Say("OnEnable");
    void Start() => Say("Start");
    void Update() => Say("Update");
    void LateUpdate() => Say("LateUpdate");
    void OnDisable() => Say("OnDisable");
    void OnDestroy() => Say("OnDestroy");

    /// <summary>
    /// Entry i is written only once the i-th wait is over, so two waits give r.0, r.1 and r.2.
    /// </summary>
    public IEnumerator Routine(IEnumerable<object?> waits, string name = "r")
    {
        Say(name + ".0");
        int i = 1;
        foreach (var w in waits)
        {
            yield return w;
            Say(name + "." + i++);
        }
    }
}
