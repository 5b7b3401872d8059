using System.Collections;
using Engine;

namespace battleship;

public sealed partial class ShipInfo
{
    public const float SinkDelay = 0.75f;
    public const float ExplosionGap = 0.2f;
    public const float FadeDelay = 2.5f;
    public const float FadeTime = 2.5f;

    /// <summary>Raised when the sinking has finished fading the ship out.</summary>
    public bool sunkAndFaded { get; private set; }

    /// <summary>One bomb on one of the ship's cells; the last one sinks it.</summary>
    public void HitByRocket()
    {
        heart -= 1;
        if (heart > 0) return;
        ShowShip();
        if (AudioManager.instance is { } audio) audio.Play2(audio.DestroyShip);
        if (sinker is null || !sinker.Wake()) StartCoroutine(DestroyEffect(once: true));
    }

    // The sinking, started asleep when the battle begins so that the last hit only wakes it.
    Coroutine? sinker;

    /// <summary>Makes the ship's sinking ahead, asleep until its last part is hit.</summary>
    public void PrepareSinking()
    {
        faded ??= Faded;
        if (sinker is { isDone: false } || !isActiveAndEnabled) return;
        sinker = StartCoroutine(DestroyEffect(once: false));
    }

    // The sinking's pauses, made once for every ship.
    static readonly WaitForSeconds SinkDelayWait = new(SinkDelay), ExplosionGapWait = new(ExplosionGap), FadeDelayWait = new(FadeDelay);

    /// <summary>The sinking: fireballs along the hull, then the ship settles and fades. Unless <paramref name="once"/>, it first sleeps until woken.</summary>
    IEnumerator DestroyEffect(bool once)
    {
        if (!once) yield return WaitForWake.Instance;
        yield return SinkDelayWait;
        foreach (var p in partsPos)
        {
            if (explode is not null)
            {
                var at = p.position + new Vector3(Random.Range(-0.3f, 0.3f), 0f, Random.Range(-0.3f, 0.3f));
                if (effects is not null) effects.Spawn(explode, at);
                else EngineObject.Instantiate(explode, at, Quaternion.Identity);
            }
            yield return ExplosionGapWait;
        }
        yield return FadeDelayWait;
        if (shipMeshRender is null || fadeMaterial is null)
        {
            HideShip();
            sunkAndFaded = true;
            yield break;
        }
        ownMaterial = shipMeshRender.sharedMaterial;
        // The fade copy carries the model's look, so only the alpha moves.
        fadeMaterial.mainTexture = ownMaterial.mainTexture;
        fadeMaterial.color = ownMaterial.color with { a = 1f };
        shipMeshRender.sharedMaterial = fadeMaterial;
        // The hull settles into the water and lists as it goes.
        shipModel?.TweenLocalMoveY(-0.35f, FadeTime).SetEase(Ease.InQuad).SetRecyclable();
        shipModel?.TweenLocalRotate(new Vector3(0f, 0f, 14f), FadeTime).SetEase(Ease.InOutSine).SetRecyclable();
        fadeMaterial.TweenFade(0f, FadeTime).SetTarget(this).OnComplete(faded ??= Faded).SetRecyclable();
    }

    // The ship's own material while the fade copy stands in for it, and the end of the fade, made once.
    Material? ownMaterial;
    Action? faded;

    void Faded()
    {
        HideShip();
        if (shipMeshRender is not null && ownMaterial is not null) shipMeshRender.sharedMaterial = ownMaterial;
        sunkAndFaded = true;
    }
}
