using Engine;

namespace BubbleDuel.Ludo;

/// <summary>Bobs an arrow marker up and down while it is shown, so the eye finds it.</summary>
public sealed class ArrowBob : Behaviour
{
    public float rise = 0.35f;
    public float period = 0.9f;
    Vector3 home;
    bool homeKnown;

    void OnEnable()
    {
        if (!homeKnown)
        {
            home = transform.localPosition;
            homeKnown = true;
        }
        transform.localPosition = home;
        transform.TweenLocalMoveY(home.Y + rise, period / 2f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetRecyclable();
    }

    void OnDisable()
    {
        Tween.Kill(transform);
        if (homeKnown) transform.localPosition = home;
    }
}
