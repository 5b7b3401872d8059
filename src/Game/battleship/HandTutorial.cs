using Engine;

namespace battleship;

/// <summary>
/// A hand that loops a figure eight to show a new player how to swipe: an invisible bait circles
/// one pivot, then the other, and the hand chases it smoothly. The first press a second or more
/// after the scene loads sends it away.
/// </summary>
public sealed class HandTutorial : Behaviour
{
    public const float LoopTime = 2f;
    public const float SmoothTime = 0.25f;
    public const float Radius = 120f;

    public Transform? bait;
    public Transform? handTransform;
    public Transform? axis1;
    public Transform? axis2;
    public Vector3 virtualVecter3;

    void OnEnable() => Loop1();

    void OnDisable()
    {
        if (axis1 is not null) Tween.Kill(axis1);
        if (axis2 is not null) Tween.Kill(axis2);
    }

    void Loop1() => Circle(axis1, new Vector3(Radius, 0f, 0f), 360f, after1 ??= AfterLoop1);

    void Loop2() => Circle(axis2, new Vector3(-Radius, 0f, 0f), -360f, after2 ??= AfterLoop2);

    // Made once: the hand loops for as long as it is shown.
    Action? after1, after2;

    void AfterLoop1()
    {
        if (isActiveAndEnabled) Loop2();
    }

    void AfterLoop2()
    {
        if (isActiveAndEnabled) Loop1();
    }

    void Circle(Transform? axis, Vector3 baitAt, float turn, Action after)
    {
        if (axis is null || bait is null) return;
        axis.localRotation = Quaternion.Identity;
        bait.SetParent(axis, false);
        bait.localPosition = baitAt;
        Tween.To(axis, static _ => 0f, static (a, z) => ((Transform)a).localRotation = Quat.Euler(0f, 0f, z), turn, LoopTime)
            .SetEase(Ease.Linear)
            .OnComplete(after)
            .SetRecyclable();
    }

    void Update()
    {
        if (handTransform is null || bait is null) return;
        handTransform.rotation = Quaternion.Identity;
        handTransform.position = Mathf.SmoothDamp(handTransform.position, bait.position, ref virtualVecter3, SmoothTime, Time.deltaTime);
        if (Time.timeSinceLevelLoad > 1f && Input.GetMouseButton(0)) gameObject.SetActive(false);
    }
}
