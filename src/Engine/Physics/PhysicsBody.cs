using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Engine;

/// <summary>
/// One Jitter body and what it stands for: a <see cref="Rigidbody"/> with its colliders, or a single
/// static collider that follows its transform.
/// </summary>
internal sealed class PhysicsBody
{
    public PhysicsBody(PhysicsWorld world, JBody body, Transform transform, Rigidbody? rigidbody)
    {
        this.world = world;
        this.body = body;
        this.transform = transform;
        this.rigidbody = rigidbody;
        body.Tag = this;
        // Jitter raises contact events on both bodies; every body listens, and the pair is handled
        // once, from its first body.
        body.BeginCollide += OnBeginCollide;
        body.EndCollide += OnEndCollide;
    }

    public readonly PhysicsWorld world;
    public readonly JBody body;
    public readonly Transform transform;
    public readonly Rigidbody? rigidbody;
    public readonly List<Collider> colliders = new(1);

    /// <summary><see cref="Transform.version"/> when the body and its transform last agreed.</summary>
    public int knownVersion;

    /// <summary>Triangle shapes have no mass, so the body's mass cannot be computed from them.</summary>
    public int triangleShapes;

    /// <summary>The thinnest extent of the body's shapes; how far it may move in one step without a sweep.</summary>
    public float thinnest = float.PositiveInfinity;

    public bool IsStatic => rigidbody is null;

    void OnBeginCollide(Arbiter a)
    {
        if (ReferenceEquals(a.Body1, body)) world.OnBeginContact(a);
    }

    void OnEndCollide(Arbiter a)
    {
        if (ReferenceEquals(a.Body1, body)) world.OnEndContact(a);
    }

    /// <summary>Puts the body where its transform is, if it is not there already.</summary>
    public void PullPose()
    {
        Vector3 p = transform.position;
        Quaternion q = transform.rotation;
        if (p != (Vector3)body.Position) body.Position = p;
        if (q != (Quaternion)body.Orientation) body.Orientation = q;
        knownVersion = transform.version;
    }

    /// <summary>Puts the transform where the body is, without it looking moved by game code.</summary>
    public void PushPose()
    {
        transform.SetPositionAndRotation(body.Position, body.Orientation);
        knownVersion = transform.version;
    }

    /// <summary>Mass and inertia from the shapes, scaled to the rigid body's mass.</summary>
    public void RefreshMass()
    {
        if (rigidbody is null) return;
        RefreshThinnest();
        float mass = rigidbody.mass;
        if (triangleShapes == 0 && body.Shapes.Count > 0)
        {
            try
            {
                body.SetMassInertia(mass);
                return;
            }
            catch (InvalidOperationException) { }
            catch (ArgumentException) { }
        }
        var inertia = JSymmetricMatrix.Multiply(JSymmetricMatrix.Identity, mass);
        body.SetMassInertia(inertia, mass);
    }

    void RefreshThinnest()
    {
        thinnest = float.PositiveInfinity;
        JQuaternion q = JQuaternion.Identity;
        JVector o = JVector.Zero;
        foreach (var s in body.Shapes)
        {
            s.CalculateBoundingBox(q, o, out JBoundingBox box);
            Vector3 size = (Vector3)box.Max - box.Min;
            thinnest = Math.Min(thinnest, Math.Min(size.X, Math.Min(size.Y, size.Z)));
        }
    }

    /// <summary>Body-wide surface values; contacts refine them per collider pair when they begin.</summary>
    public void RefreshMaterial()
    {
        var m = colliders.Count > 0 ? colliders[0].EffectiveMaterial : PhysicMaterial.Default;
        body.Friction = m.dynamicFriction;
        body.Restitution = m.bounciness;
    }

    public Bounds BoundsOf(Collider c)
    {
        JQuaternion q = body.Orientation;
        JVector p = body.Position;
        bool any = false;
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var s in c.shapes)
        {
            s.CalculateBoundingBox(q, p, out JBoundingBox box);
            min = Vector3.Min(min, box.Min);
            max = Vector3.Max(max, box.Max);
            any = true;
        }
        return any ? Bounds.FromMinMax(min, max) : new Bounds(c.transform.position, Vector3.Zero);
    }

    public void Add(Collider c, List<RigidBodyShape> newShapes)
    {
        foreach (var s in newShapes)
        {
            body.AddShape(s, MassInertiaUpdateMode.Preserve);
            if (s is TriangleShape) triangleShapes++;
        }
        colliders.Add(c);
        RefreshMass();
        RefreshMaterial();
    }

    public void Remove(Collider c)
    {
        foreach (var s in c.shapes)
        {
            body.RemoveShape(s, MassInertiaUpdateMode.Preserve);
            if (s is TriangleShape) triangleShapes--;
        }
        colliders.Remove(c);
        RefreshMass();
        RefreshMaterial();
    }
}
