/*
 * Pins down which lifecycle calls a component gets, and in what order, as its object is built,
 * activated, disabled and destroyed. AddProbe attaches a logging Probe in such a way that even
 * Awake is recorded; the tests then step host.Frame and compare the log. Destroy takes effect only
 * at the end of a frame, so a test steps one more frame before it checks that an object is gone.
 * Small private behaviours cover the cases where a log is not enough, and the last test checks
 * child order.
 */
using Engine;

namespace Engine.Tests.Core;

public class LifecycleTests
{
    const float Dt = 1f / 60f;

    [Fact]
    public void Lifecycle_RunsInOrder_FromAddToDestroy()
    {
        using var host = new GameHost();
        var log = new List<string>();
        var go = new GameObject("a");
        var p = AddProbe(go, log);
        Assert.Equal(["p.Awake", "p.OnEnable"], log);
        host.Frame(Dt);
        host.Frame(Dt);
        // Called between frames, so the object lives through the whole next frame: a third Update
        // and LateUpdate come before OnDisable and OnDestroy.
        EngineObject.Destroy(go);
        Assert.True(go); // still alive until the end of the frame
        host.Frame(Dt);
        Assert.False(go);
        // Nothing reassigns p, so it still refers to the component; the engine's own comparison is
        // what makes a destroyed one equal null.
        Assert.True(p == null);
        Assert.Equal(["p.Awake", "p.OnEnable", "p.Start", "p.Update", "p.LateUpdate", "p.Update", "p.LateUpdate",
            "p.Update", "p.LateUpdate", "p.OnDisable", "p.OnDestroy"], log);
    }

    /// <summary>
    /// Holds lifecycle calls back between BeginBuild and EndBuild while log and label are set, then
    /// lets the activation run. Without this, Awake and OnEnable would fire inside AddComponent and
    /// meet a null log. It needs a current GameHost.
    /// </summary>
    static Probe AddProbe(GameObject go, List<string> log, string label = "p")
    {
        // Lifecycle calls of a plain AddComponent run at once, so the log is set right after.
        var host = GameHost.Current;
        host.BeginBuild();
        var p = go.AddComponent<Probe>();
        p.log = log;
        p.label = label;
        host.EndBuild();
        go.PropagateActivation();
        return p;
    }

    [Fact]
    public void Awake_RunsWhenFirstActive_AndNotForADisabledComponentsEnable()
    {
        using var host = new GameHost();
        var log = new List<string>();
        var parent = new GameObject("parent");
        // Deactivated before the child exists, so the child is inactive in the hierarchy from the
        // start and its Awake is withheld.
        parent.SetActive(false);
        var child = new GameObject("child", parent.transform);
        var p = AddProbe(child, log);
        Assert.Empty(log);
        // Awake depends on the object being active, OnEnable also on the component being enabled.
        // Disabling it here separates the two, so activating the parent gives Awake alone.
        p.enabled = false;
        parent.SetActive(true);
        Assert.Equal(["p.Awake"], log);
        host.Frame(Dt);
        Assert.Equal(["p.Awake"], log); // disabled: no Start, no Update
        p.enabled = true;
        host.Frame(Dt);
        Assert.Equal(["p.Awake", "p.OnEnable", "p.Start", "p.Update", "p.LateUpdate"], log);
    }

    [Fact]
    public void Deactivating_AParent_DisablesChildren_AndReactivatingEnablesThemWithoutASecondStart()
    {
        using var host = new GameHost();
        var log = new List<string>();
        var parent = new GameObject("parent");
        var child = new GameObject("child", parent.transform);
        AddProbe(child, log, "c");
        host.Frame(Dt);
        log.Clear();
        parent.SetActive(false);
        Assert.False(child.activeInHierarchy);
        // The child's own flag is untouched; only its state in the hierarchy follows the parent.
        Assert.True(child.activeSelf);
        // This frame must add nothing to the log, since an inactive child gets no Update.
        host.Frame(Dt);
        parent.SetActive(true);
        host.Frame(Dt);
        Assert.Equal(["c.OnDisable", "c.OnEnable", "c.Update", "c.LateUpdate"], log);
    }

    [Fact]
    public void Destroy_DuringUpdate_IsDeferred_AndIterationCarriesOn()
    {
        using var host = new GameHost();
        var log = new List<string>();
        var a = new GameObject("a");
        var b = new GameObject("b");
        AddProbe(a, log, "a");
        AddProbe(b, log, "b");
        // The killer sits on a, so from inside the update loop it destroys the very object it is
        // running on, as well as b.
        var killer = a.AddComponent<Killer>();
        killer.victims = [a, b];
        host.Frame(Dt);
        // Both still ran their Update and LateUpdate in the frame in which they were destroyed.
        Assert.Contains("b.Update", log);
        Assert.Contains("b.LateUpdate", log);
        Assert.False(a);
        Assert.False(b);
        // a is passed to Destroy twice in the same frame, yet OnDestroy must be logged once.
        Assert.Equal(1, log.Count(l => l == "a.OnDestroy"));
        Assert.Equal(1, log.Count(l => l == "b.OnDestroy"));
    }

    /// <summary>
    /// The victims must be set before the first Update, because indexing the empty default array
    /// would throw.
    /// </summary>
    sealed class Killer : Behaviour
    {
        public GameObject[] victims = [];

        void Update()
        {
            foreach (var v in victims) Destroy(v);
            Destroy(victims[0]); // twice: harmless
        }
    }

    [Fact]
    public void Destroy_Parent_DestroysChildrenLeavesFirst()
    {
        using var host = new GameHost();
        var log = new List<string>();
        var parent = new GameObject("parent");
        var child = new GameObject("child", parent.transform);
        AddProbe(parent, log, "parent");
        AddProbe(child, log, "child");
        host.Frame(Dt);
        log.Clear();
        EngineObject.Destroy(parent);
        host.Frame(Dt);
        Assert.False(child);
        // Updates and OnDisable run parent first, but OnDestroy runs child first, so a parent
        // still exists while its child is being torn down.
        Assert.Equal(["parent.Update", "child.Update", "parent.LateUpdate", "child.LateUpdate",
            "parent.OnDisable", "child.OnDisable", "child.OnDestroy", "parent.OnDestroy"], log);
    }

    [Fact]
    public void DestroyedObject_EqualsNull_AndFindSkipsIt()
    {
        using var host = new GameHost();
        var go = new GameObject("gone");
        var t = go.AddComponent<Tagged>();
        Assert.Same(t, EngineObject.FindObjectOfType<Tagged>());
        EngineObject.Destroy(go);
        host.Frame(Dt);
        Assert.True(go == null);
        Assert.Null(EngineObject.FindObjectOfType<Tagged>());
        Assert.Null(GameObject.Find("gone"));
    }

    /// <summary>
    /// Private to this class and added to one object, so a search by this type has a single
    /// possible match.
    /// </summary>
    sealed class Tagged : Behaviour { }

    [Fact]
    public void Prefab_HoldsLifecycleUntilBuilt_SoFieldsAreSetBeforeAwake()
    {
        using var host = new GameHost();
        var seen = new List<int>();
        // If Awake ran inside AddComponent, seen would still be null and the list would stay
        // empty. The root records its 42, then the child its untouched default of 0.
        var prefab = new Prefab("thing", go =>
        {
            var c = go.AddComponent<SeesField>();
            c.value = 42;
            c.seen = seen;
            new GameObject("child", go.transform).AddComponent<SeesField>().seen = seen;
        });
        var made = EngineObject.Instantiate(prefab);
        Assert.Equal([42, 0], seen);
        Assert.Equal("thing", made.name);
        Assert.Equal(1, made.transform.childCount);
    }

    sealed class SeesField : Behaviour
    {
        public int value;
        public List<int>? seen;

        void Awake() => seen?.Add(value);
    }

    [Fact]
    public void Children_KeepTheirOrder_AndSiblingIndexMoves()
    {
        using var host = new GameHost();
        var root = new GameObject("root");
        var a = new GameObject("a", root.transform);
        var b = new GameObject("b", root.transform);
        var c = new GameObject("c", root.transform);
        Assert.Equal(["a", "b", "c"], root.transform.Cast<Transform>().Select(t => t.gameObject.name));
        // Moving c to the front shifts a from index 0 to 1 and b from 1 to 2.
        c.transform.SetSiblingIndex(0);
        Assert.Equal(["c", "a", "b"], root.transform.Cast<Transform>().Select(t => t.gameObject.name));
        Assert.Same(a.transform, root.transform.GetChild(1));
        // A null parent detaches b, which leaves c and a under the root.
        b.transform.SetParent(null);
        Assert.Equal(2, root.transform.childCount);
    }
}
