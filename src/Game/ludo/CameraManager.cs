using Engine;

namespace BubbleDuel.Ludo;

/// <summary>The camera: it zooms onto a piece that is about to move and glides back over the whole board.</summary>
public sealed class CameraManager : Behaviour
{
    public Transform? cameraMain;
    public Vector3 originalCameraPos;

    /// <summary>Downward pull of the scene, in world units per second squared; the die falls under it.</summary>
    public const float Gravity = 30f;

    public static CameraManager? instance;

    void Awake()
    {
        instance = this;
        TheAdsTitan.ShowBanner();
        Physics.gravity = new Vector3(0f, -Gravity, 0f);
    }

    void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    void Start()
    {
        if (cameraMain is not null) originalCameraPos = cameraMain.position;
    }

    public void ZoomTo(Vector3 pos) => Glide(new Vector3(pos.X, pos.Y + 23f, pos.Z - 10f), new Vector3(50f, 0f, 0f));

    public void ResetCamera() => Glide(originalCameraPos, new Vector3(66f, 0f, 0f));

    void Glide(Vector3 to, Vector3 euler)
    {
        if (cameraMain is null) return;
        Tween.Kill(cameraMain);
        cameraMain.TweenMove(to, 0.75f).SetEase(Ease.InOutSine).SetRecyclable();
        cameraMain.TweenLocalRotate(euler, 0.75f).SetEase(Ease.InOutSine).SetRecyclable();
    }
}
