using System.Collections;
using Engine;

namespace BubbleDuel;

/// <summary>
/// A squishy toy on the playing screen: a round dent forms under the finger while the rest of the
/// surface bulges a little, sliding sideways turns the toy, and on release it springs back. A
/// looping squish is heard only while the finger is on the toy.
/// </summary>
/// <remarks>
/// The dent and its recovery are counted in frames (the follow fraction is per frame), the turn in
/// seconds. Every buffer is made at creation: a frame allocates nothing.
/// </remarks>
public sealed partial class SquishyModelController : Behaviour
{
    /// <summary>The physics layer of the toy's collider: the only one the finger's ray looks at.</summary>
    public const int ToyLayer = 9;
    public const int ToyLayerMask = 1 << ToyLayer;
    public const float RayLength = 30f;
    public const float MaxYaw = 15f;
    public const float StartFollow = 0.08f;
    public const float FollowFloor = 0.04f;
    public const float FollowDecay = 0.00035f;

    /// <summary>The lowest share of the screen, where the playing screen keeps its buttons.</summary>
    public const float ButtonStrip = 0.21875f;

    public Mesh? mesh;
    public Vector3[] dest = [];
    public Vector3[] cur = [];
    public Vector3[] org = [];
    public int length;
    public Vector3 originalRotation;
    public float curRotationY;
    public float destRotationY;
    public readonly float rotatingVelocity = 20f;
    public float[] magicNumbers = [];
    public AudioSource? audioSource;
    public int touchCount;

    /// <summary>The share of the remaining distance displayed vertices move per frame.</summary>
    public float deltaLerp = StartFollow;

    /// <summary>The next touched frame starts a new drag (it sets no turn).</summary>
    public bool phaseBeginning = true;

    public Vector2 lastTouchedPosition;

    /// <summary>The toy's collider on <see cref="ToyLayer"/>, a sibling kept in the toy's rest pose.</summary>
    Transform? toyCollider;

    void Start()
    {
        toyCollider = transform.parent?.Find(Content.Squishy.SquishyPrefabs.ColliderName);
        mesh = GetComponent<MeshFilter>()?.sharedMesh;
        if (mesh is null) return;
        org = (Vector3[])mesh.vertices.Clone();
        dest = (Vector3[])org.Clone();
        cur = (Vector3[])org.Clone();
        length = org.Length;
        magicNumbers = new float[length];
        for (int i = 0; i < length; i++) magicNumbers[i] = Random.Range(0.39f, 0.41f);
        mesh.isDynamic = true;
        originalRotation = transform.eulerAngles;
        curRotationY = 0f;
        destRotationY = 0f;
        audioSource = GetComponent<AudioSource>();
        if (audioSource is not null && !audioSource.isPlaying) audioSource.Play();
        UpdateSound(false);
        StartCoroutine(Squish());
    }

    IEnumerator Squish()
    {
        while (true)
        {
            SquishOnce();
            yield return null;
        }
    }

    /// <summary>One frame of the toy (the routine runs it every frame): read the fingers, dent or relax, turn.</summary>
    public void SquishOnce()
    {
        var touches = GetTouches();
        touchCount = touches.Count;
        if (touchCount > 0)
        {
            if (AnyInButtonStrip(touches))
            {
                TheContemplator.Log("UITouched. Neither raycasting nor processing.");
                return;
            }
            if (deltaLerp > FollowFloor) deltaLerp -= FollowDecay;
            var p = touches[0];
            if (HitsToy(p, out var hitPoint))
            {
                Press(hitPoint);
                UpdateSound(true);
            }
            else UpdateSound(false);
            Slide(p);
        }
        else
        {
            phaseBeginning = true;
            destRotationY = 0f;
            deltaLerp = StartFollow;
            UpdateSound(false);
        }
        Relax();
        Turn(Time.deltaTime);
    }

    /// <summary>Mutes the squish unless the finger is on the toy and sound is on.</summary>
    public void UpdateSound(bool raycastHit)
    {
        if (audioSource is null) return;
        audioSource.mute = !(raycastHit && TheCollector.soundOn);
    }
}
