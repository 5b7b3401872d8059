namespace Engine;

/// <summary>Which parts of a mesh changed since the backend last uploaded it.</summary>
[Flags]
public enum MeshChanges
{
    None = 0,
    Vertices = 1,
    Normals = 2,
    Uv = 4,
    Colors = 8,
    Triangles = 16,
    All = Vertices | Normals | Uv | Colors | Triangles,
}

/// <summary>
/// Triangles with per-vertex attributes. The arrays are the mesh's own (not copies): after editing
/// one in place call the matching Mark method so the backend uploads it again.
/// Front faces wind counter-clockwise as seen from the front.
/// </summary>
public sealed class Mesh
{
    /// <summary>Unique for the life of the process.</summary>
    internal readonly long serial = Serial.Next();

    /// <summary>
    /// Set by a window's backend: makes a mesh's buffers now (where it can; elsewhere it does
    /// nothing), for meshes that the scene does not hold yet but will draw in play (an effect's,
    /// made from a template at the moment it goes off).
    /// </summary>
    public static Action<Mesh>? UploadAhead { get; set; }

    /// <summary>Has the backend make this mesh's buffers now rather than in the first frame that draws it.</summary>
    public void Upload() => UploadAhead?.Invoke(this);

    Vector3[] _vertices = [];
    Vector3[] _normals = [];
    Vector2[] _uv = [];
    Color[] _colors = [];
    int[] _triangles = [];

    public Mesh(string name = "mesh") => this.name = name;

    public string name { get; set; }

    /// <summary>Bumped on every change; backends compare it with what they uploaded.</summary>
    public int version { get; private set; }

    public MeshChanges changes { get; private set; } = MeshChanges.All;

    /// <summary>Backend cache (GPU buffers); the backend owns it.</summary>
    public object? BackendHandle { get; set; }

    /// <summary>Marked by tools for meshes that change every frame (upload as dynamic buffers).</summary>
    public bool isDynamic { get; set; }

    Bounds _bounds;
    bool boundsStale;

    /// <summary>The box around the vertices; worked out when read after the vertices changed, so a
    /// mesh morphed every frame does not pay for it unless someone asks.</summary>
    public Bounds bounds
    {
        get
        {
            if (boundsStale) RecalculateBounds();
            return _bounds;
        }
        set
        {
            _bounds = value;
            boundsStale = false;
        }
    }

    public int vertexCount => _vertices.Length;

    public Vector3[] vertices
    {
        get => _vertices;
        set
        {
            _vertices = value ?? [];
            Mark(MeshChanges.Vertices);
            boundsStale = true;
        }
    }

    public Vector3[] normals
    {
        get => _normals;
        set { _normals = value ?? []; Mark(MeshChanges.Normals); }
    }

    public Vector2[] uv
    {
        get => _uv;
        set { _uv = value ?? []; Mark(MeshChanges.Uv); }
    }

    public Color[] colors
    {
        get => _colors;
        set { _colors = value ?? []; Mark(MeshChanges.Colors); }
    }

    public int[] triangles
    {
        get => _triangles;
        set
        {
            value ??= [];
            if (value.Length % 3 != 0) throw new ArgumentException("triangle indices come in threes");
            foreach (var i in value)
                if ((uint)i >= (uint)_vertices.Length) throw new ArgumentException("triangle index outside the vertex array");
            _triangles = value;
            Mark(MeshChanges.Triangles);
        }
    }

    public void Mark(MeshChanges what)
    {
        changes |= what;
        version++;
    }

    public void MarkVerticesChanged()
    {
        Mark(MeshChanges.Vertices);
        boundsStale = true;
    }

    public void MarkNormalsChanged() => Mark(MeshChanges.Normals);

    public void MarkColorsChanged() => Mark(MeshChanges.Colors);

    /// <summary>The backend calls this after uploading.</summary>
    public void ClearChanges() => changes = MeshChanges.None;

    public void Clear()
    {
        _triangles = [];
        _vertices = [];
        _normals = [];
        _uv = [];
        _colors = [];
        _bounds = default;
        boundsStale = false;
        Mark(MeshChanges.All);
    }

    public void RecalculateBounds()
    {
        boundsStale = false;
        if (_vertices.Length == 0) { _bounds = default; return; }
        Vector3 min = _vertices[0], max = _vertices[0];
        foreach (var v in _vertices)
        {
            min = Vector3.Min(min, v);
            max = Vector3.Max(max, v);
        }
        _bounds = Bounds.FromMinMax(min, max);
    }

    /// <summary>Smooth normals: area-weighted average of the faces around each vertex.</summary>
    public void RecalculateNormals()
    {
        if (_normals.Length != _vertices.Length) _normals = new Vector3[_vertices.Length];
        else Array.Clear(_normals);
        for (int i = 0; i + 2 < _triangles.Length; i += 3)
        {
            int a = _triangles[i], b = _triangles[i + 1], c = _triangles[i + 2];
            // Counter-clockwise seen from the front in a left-handed frame: (b-a)x(c-a) points away
            // from the viewer, so the outward normal is the other way round.
            var n = Vector3.Cross(_vertices[c] - _vertices[a], _vertices[b] - _vertices[a]);
            _normals[a] += n;
            _normals[b] += n;
            _normals[c] += n;
        }
        for (int i = 0; i < _normals.Length; i++)
        {
            var n = _normals[i];
            float len = n.Length();
            _normals[i] = len > 1e-20f ? n / len : Vector3.UnitY;
        }
        Mark(MeshChanges.Normals);
    }
}
