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
    internal readonly List<RigidBodyShape> shapes = new(1);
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

    // The shapes this collider had on the moving body it last left stay in its list of shapes:
    // a die hidden and shown again, or a collider switched off and on, takes them back instead of
    // building new ones (and Jitter new bodies for them); a box or sphere that changed size, as a
    // soap piece laid into a bar of another size does, has them resized.
    bool shapesKept, keptMoving;
    ShapeFrame keptFrame;
    int shapeVersion, keptVersion;

    /// <summary>The shape parameters' version the shapes in the world were built for (see <see cref="ShapeChanged"/>).</summary>
    internal int builtVersion;

    internal int ShapeVersion => shapeVersion;

    /// <summary>Keeps the shapes just taken off a moving body (and no longer in Jitter's world) for the collider's return.</summary>
    internal void KeepShapes()
    {
        shapesKept = shapes.Count > 0;
        keptFrame = builtFrame;
        keptMoving = builtMoving;
        keptVersion = builtVersion;
    }

    /// <summary>
    /// Whether the kept shapes serve for <paramref name="frame"/>: unchanged when they are what
    /// <see cref="BuildShapes"/> would make now (the frame becomes the one they were built for), or
    /// refitted in place. Otherwise they are let go, and new ones must be built.
    /// </summary>
    internal bool ReuseKeptShapes(ref ShapeFrame frame, bool movingBody)
    {
        if (!shapesKept) return false;
        shapesKept = false;
        if (keptVersion == shapeVersion && (keptMoving == movingBody || !ShapesDependOnMotion) && SameShapes(frame, keptFrame))
        {
            frame = keptFrame;
            return true;
        }
        return Refit(frame, shapes);
    }

    /// <summary>Lets the kept shapes go: the collider is gone.</summary>
    internal void DropKeptShapes()
    {
        shapesKept = false;
        if (host is null) shapes.Clear();
    }

    /// <summary>
    /// Makes <paramref name="kept"/> (out of the world) what <see cref="BuildShapes"/> would build
    /// for <paramref name="frame"/>, changing their sizes and places; false when they cannot become that.
    /// </summary>
    internal virtual bool Refit(in ShapeFrame frame, List<RigidBodyShape> kept) => false;

    /// <summary>
    /// Places anew a shape that <see cref="Place"/> placed, as it would place its inner shape now,
    /// and gives that inner shape; null when <see cref="Place"/> would wrap it differently.
    /// </summary>
    internal static RigidBodyShape? Replace(RigidBodyShape placed, in ShapeFrame frame, Vector3 center, Quaternion turn)
    {
        var translation = frame.Apply(center);
        var rotation = frame.rotation * turn;
        bool plain = translation == Vector3.Zero && rotation == Quaternion.Identity;
        if (placed is not TransformedShape moved) return plain ? placed : null;
        if (plain) return null;
        moved.Translation = translation;
        moved.Transformation = Jitter2.LinearMath.JMatrix.CreateFromQuaternion(rotation);
        return moved.OriginalShape;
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
