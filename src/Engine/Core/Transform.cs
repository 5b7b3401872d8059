/*
 * Links objects into a tree and turns each one's local position, rotation and scale into a world
 * matrix and rotation, computed on first read and then cached. A change travels down the tree
 * through MarkDirty; a read travels up it through Refresh, which brings the parent up to date
 * first. So a clean node has only clean ancestors, and MarkDirty can stop at a node that is
 * already dirty. SetParentInternal does the relinking and keeps child lists, scene roots and the
 * object's scene in step.
 */
using System.Collections;

namespace Engine;

/// <summary>
/// Position, rotation and scale of an object relative to its parent, and its ordered children.
/// World values are derived lazily; <see cref="version"/> changes whenever the world pose may have.
/// </summary>
public partial class Transform : Component, IEnumerable<Transform>
{
    Vector3 _localPosition;
    Quaternion _localRotation = Quaternion.Identity;
    Vector3 _localScale = Vector3.One;
    Transform? _parent;
    readonly List<Transform> _children = new();
    Matrix4x4 _localToWorld = Matrix4x4.Identity;
    Quaternion _worldRotation = Quaternion.Identity;
    bool _dirty = true;

    /// <summary>Bumped on every change of this transform or of an ancestor.</summary>
    public int version { get; private set; }

    public Transform? parent
    {
        get => _parent;
        set => SetParent(value, true);
    }

    public Transform root
    {
        get
        {
            var t = this;
            while (t._parent is not null) t = t._parent;
            return t;
        }
    }

    public int childCount => _children.Count;

    public Transform GetChild(int index) => _children[index];

    /// <summary>Makes room for <paramref name="count"/> children, so that parenting that many makes no garbage.</summary>
    public void ReserveChildren(int count) => _children.EnsureCapacity(count);

    /// <summary>
    /// Walks the live list, so adding, removing or reordering children inside a foreach makes its
    /// next step throw.
    /// </summary>
    public IEnumerator<Transform> GetEnumerator() => _children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public int GetSiblingIndex() => _parent?._children.IndexOf(this) ?? gameObject.scene.IndexOfRoot(gameObject);

    /// <summary>
    /// Does nothing for a root. The index counts places after this child is taken out: among four
    /// children the clamp allows 0 to 3, so int.MaxValue lands last.
    /// </summary>
    public void SetSiblingIndex(int index)
    {
        if (_parent is null) return;
        _parent._children.Remove(this);
        _parent._children.Insert(Math.Clamp(index, 0, _parent._children.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>
    /// Looks at direct children only; the first match in sibling order wins.
    /// </summary>
    public Transform? Find(string childName)
    {
        foreach (var c in _children)
            if (c.gameObject.name == childName) return c;
        return null;
    }

    public bool IsChildOf(Transform other)
    {
        for (var t = this; t is not null; t = t._parent)
            if (t == other) return true;
        return false;
    }

    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (newParent == _parent) return;
        // IsChildOf also matches the transform itself, so self-parenting throws too; a cycle would
        // keep root looping for ever.
        if (newParent is not null && newParent.IsChildOf(this)) throw new InvalidOperationException("a transform cannot be its own ancestor");
        bool wasActive = gameObject.activeInHierarchy;
        SetParentInternal(newParent, worldPositionStays);
        // During a build, activation is left to Prefab.Instantiate, which runs it once building
        // has ended.
        if (!GameHost.Current.IsBuilding && wasActive != gameObject.activeInHierarchy) gameObject.PropagateActivation();
    }

    internal void SetParentInternal(Transform? newParent, bool worldPositionStays)
    {
        // Read before relinking, while the world values still derive from the old parent.
        var pos = position;
        var rot = rotation;
        var scale = lossyScale;
        if (_parent is not null) _parent._children.Remove(this);
        else if (gameObject.scene is not null) gameObject.scene.RemoveRoot(gameObject);
        _parent = newParent;
        if (newParent is not null)
        {
            newParent._children.Add(this);
            gameObject.SetSceneRecursive(newParent.gameObject.scene);
        }
        else
        {
            var scene = gameObject.scene ?? GameHost.Current.ActiveScene;
            scene.AddRoot(gameObject);
            gameObject.SetSceneRecursive(scene);
        }
        if (worldPositionStays)
        {
            SetPositionAndRotation(pos, rot);
            var ps = _parent?.lossyScale ?? Vector3.One;
            _localScale = new Vector3(Div(scale.X, ps.X), Div(scale.Y, ps.Y), Div(scale.Z, ps.Z));
        }
        // Needed because _localScale was written directly, or because unchanged local values now
        // sit under another parent.
        MarkDirty();
    }

    /// <summary>
    /// World scale 6 under parent scale 2 gives 3; under a scale near zero it stays 6 instead of
    /// becoming infinite.
    /// </summary>
    static float Div(float a, float b) => MathF.Abs(b) < 1e-12f ? a : a / b;

    internal void RemoveChild(Transform child) => _children.Remove(child);

    internal void MarkDirty()
    {
        version++;
        if (_dirty) return; // descendants of a dirty node are dirty already
        _dirty = true;
        for (int i = 0; i < _children.Count; i++) _children[i].MarkDirty();
    }

    void Refresh()
    {
        if (!_dirty) return;
        var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation) *
                    Matrix4x4.CreateTranslation(_localPosition);
        if (_parent is null)
        {
            _localToWorld = local;
            _worldRotation = _localRotation;
        }
        else
        {
            // Row vectors apply the left factor first: local position (1, 0, 0) under an unrotated
            // parent at (10, 0, 0) with scale 2 lands at (12, 0, 0).
            _localToWorld = local * _parent.localToWorldMatrix;
            _worldRotation = Quaternion.Normalize(_parent.rotation * _localRotation);
        }
        _dirty = false;
    }

    /// <summary>Row-vector matrix: <c>Vector3.Transform(p, m)</c> maps local to world.</summary>
    public Matrix4x4 localToWorldMatrix
    {
        get
        {
            Refresh();
            return _localToWorld;
        }
    }

    /// <summary>
    /// Inverted anew on each read; a zero scale on any axis has no inverse and yields identity.
    /// </summary>
    public Matrix4x4 worldToLocalMatrix => Matrix4x4.Invert(localToWorldMatrix, out var inv) ? inv : Matrix4x4.Identity;
}
