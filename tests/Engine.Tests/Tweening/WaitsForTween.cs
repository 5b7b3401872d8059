using System.Collections;

namespace Engine.Tests.Tweening;

/// <summary>A routine that waits for a tween, and notes the frame it went on in.</summary>
internal sealed class WaitsForTween : Behaviour
{
    public TweenBase? tween;
    public int resumedInFrame = -1;

    public void Begin(TweenBase t)
    {
        tween = t;
        StartCoroutine(Wait());
    }

    IEnumerator Wait()
    {
        yield return tween!.WaitForCompletion();
        resumedInFrame = Time.frameCount;
    }
}
