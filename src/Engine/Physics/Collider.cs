using Jitter2.Collision.Shapes;

namespace Engine;

/// <summary>
/// A shape that rays, overlaps and bodies can touch. Without a <see cref="Rigidbody"/> on the object
/// or a parent it is static; otherwise it is part of the nearest such body (several colliders on an
/// object and its children make one compound body).
/// </summary>
/// <remarks>
/// Colliders scale with their transform's <see cref="Transform.lossyScale"/>; the shapes are rebuilt
/// when the scale or a shape parameter changes. Disabled colliders and colliders of inactive objects
/// leave the world at once.
/// </remarks>
public abstract partial class Collider : Behaviour
{
    bool _isTrigger;
    PhysicMaterial? _material;

    // Bookkeeping of the world that holds this collider's shapes.
    internal PhysicsBody? host;
    internal List<RigidBodyShape> shapes = new(1);
    internal ShapeFrame builtFrame;
    internal bool builtMoving;
    internal int seenVersion;
    internal bool queued;
    internal readonly int physicsId = Interlocked.Increment(ref nextPhysicsId);
    static int nextPhysicsId;

    /// <summary>The body this collider is part of, or null when it is static.</summary>
    public Rigidbody? attachedRigidbody => host is { } h ? h.rigidbody : GetComponentInParent<Rigidbody>();

    /// <summary>A trigger is hit by rays and overlaps but never pushes or is pushed.</summary>
    public bool isTrigger
    {
        get => _isTrigger;
        set
        {
            if (_isTrigger == value) return;
            _isTrigger = value;
            ShapeChanged();
        }
    }

    /// <summary>The surface; null means friction 0.6, no bounce, both averaged.</summary>
    public PhysicMaterial? sharedMaterial
    {
        get => _material;
        set
        {
            _material = value;
            host?.RefreshMaterial();
        }
    }

    /// <summary>The same material as <see cref="sharedMaterial"/> (materials are shared here).</summary>
    public PhysicMaterial? material
    {
        get => sharedMaterial;
        set => sharedMaterial = value;
    }

    internal PhysicMaterial EffectiveMaterial => _material ?? PhysicMaterial.Default;

    /// <summary>The world-space box around the collider; empty at the object's position when it is not in the world.</summary>
    public Bounds bounds
    {
        get
        {
            gameObject.scene.physics.SyncTransforms();
            return host is { } h ? h.BoundsOf(this) : new Bounds(transform.position, Vector3.Zero);
        }
    }

    /// <summary>Adds this collider's shapes, placed by <paramref name="frame"/>, to <paramref name="into"/>.</summary>
    /// <param name="movingBody">True when the shapes go on a dynamic body, which needs volumes with a mass.</param>
    internal abstract void BuildShapes(in ShapeFrame frame, bool movingBody, List<RigidBodyShape> into);

    /// <summary>
    /// Whether shapes built for <paramref name="now"/> would equal the ones built for
    /// <paramref name="built"/>. A bubble that animates its scale keeps its sphere, for example,
    /// and is not rebuilt (which would allocate a new body) every frame.
    /// </summary>
    internal virtual bool SameShapes(in ShapeFrame now, in ShapeFrame built) => now == built;

    /// <summary>Whether the shapes differ between a kinematic and a dynamic body (only a mesh's do).</summary>
    internal virtual bool ShapesDependOnMotion => false;

    /// <summary>Fits the shape to the object's mesh when the game did not size it, as a new collider does.</summary>
    internal virtual void FitToMesh(Mesh mesh) { }

    internal override void OnEngineAwake()
    {
        var mesh = GetComponent<MeshFilter>()?.sharedMesh;
        if (mesh is not null) FitToMesh(mesh);
    }

    internal override void OnEngineEnable() => gameObject.scene.physics.MarkDirty(this);

    internal override void OnEngineDisable() => host?.world.DetachCollider(this);

    internal override void OnEngineDestroy()
    {
        host?.world.DetachCollider(this);
        DropKeptShapes();
    }

    /// <summary>Shape parameters changed: rebuild before the next step or query.</summary>
    protected void ShapeChanged()
    {
        shapeVersion++;
        if (running) gameObject.scene.physics.MarkDirty(this);
    }

    // The shapes this collider had on the moving body it last left, while nothing that made them
    // has changed: a die hidden and shown again, or a collider switched off and on, takes them back
    // instead of building new ones (and Jitter new bodies for them).
    List<RigidBodyShape>? kept;
    PhysicsBody? keptFor;
    ShapeFrame keptFrame;
    bool keptMoving;
    int shapeVersion, keptVersion;

    /// <summary>Keeps the shapes just taken off <paramref name="body"/> (and no longer in Jitter's world) for a return to it.</summary>
    internal void KeepShapes(PhysicsBody body)
    {
        if (shapes.Count == 0) return;
        var spare = kept ?? new List<RigidBodyShape>(1);
        spare.Clear();
        kept = shapes;
        shapes = spare;
        keptFor = body;
        keptFrame = builtFrame;
        keptMoving = builtMoving;
        keptVersion = shapeVersion;
    }

    /// <summary>
    /// Hands the kept shapes to <paramref name="into"/> when they are what <see cref="BuildShapes"/>
    /// would make for this body and frame now, with the frame they were built for; otherwise lets
    /// them go and returns null.
    /// </summary>
    internal ShapeFrame? TakeKeptShapes(PhysicsBody host, in ShapeFrame frame, bool movingBody, List<RigidBodyShape> into)
    {
        if (kept is not { Count: > 0 } k) return null;
        bool same = ReferenceEquals(keptFor, host) && keptVersion == shapeVersion
            && (keptMoving == movingBody || !ShapesDependOnMotion) && SameShapes(frame, keptFrame);
        if (!same)
        {
            DropKeptShapes();
            return null;
        }
        for (int i = 0; i < k.Count; i++) into.Add(k[i]);
        k.Clear();
        keptFor = null;
        return keptFrame;
    }

    void DropKeptShapes()
    {
        kept?.Clear();
        keptFor = null;
    }

    /// <summary>Puts a shape built around the collider's own origin where the frame says.</summary>
    internal static RigidBodyShape Place(RigidBodyShape shape, in ShapeFrame frame, Vector3 center, Quaternion turn)
    {
        var translation = frame.Apply(center);
        var rotation = frame.rotation * turn;
        if (translation == Vector3.Zero && rotation == Quaternion.Identity) return shape;
        var m = Jitter2.LinearMath.JMatrix.CreateFromQuaternion(rotation);
        return new TransformedShape(shape, translation, m);
    }

    internal static float Size(float v) => Math.Max(MathF.Abs(v), MinimumSize);

    /// <summary>Jitter refuses degenerate volumes; a flat collider keeps this thickness.</summary>
    internal const float MinimumSize = 1e-4f;
}
