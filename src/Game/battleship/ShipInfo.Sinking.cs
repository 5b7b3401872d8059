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
        StartCoroutine(DestroyEffect());
    }

    IEnumerator DestroyEffect()
    {
        yield return new WaitForSeconds(SinkDelay);
        foreach (var p in partsPos)
        {
            if (explode is not null)
            {
                var at = p.position + new Vector3(Random.Range(-0.3f, 0.3f), 0f, Random.Range(-0.3f, 0.3f));
                if (effects is not null) effects.Spawn(explode, at);
                else EngineObject.Instantiate(explode, at, Quaternion.Identity);
            }
            yield return new WaitForSeconds(ExplosionGap);
        }
        yield return new WaitForSeconds(FadeDelay);
        if (shipMeshRender is null || fadeMaterial is null)
        {
            HideShip();
            sunkAndFaded = true;
            yield break;
        }
        var own = shipMeshRender.sharedMaterial;
        // The fade copy carries the model's look, so only the alpha moves.
        fadeMaterial.mainTexture = own.mainTexture;
        fadeMaterial.color = own.color with { a = 1f };
        shipMeshRender.sharedMaterial = fadeMaterial;
        var renderer = shipMeshRender;
        // The hull settles into the water and lists as it goes.
        shipModel?.TweenLocalMoveY(-0.35f, FadeTime).SetEase(Ease.InQuad);
        shipModel?.TweenLocalRotate(new Vector3(0f, 0f, 14f), FadeTime).SetEase(Ease.InOutSine);
        fadeMaterial.TweenFade(0f, FadeTime).SetTarget(this).OnComplete(() =>
        {
            HideShip();
            renderer.sharedMaterial = own;
            sunkAndFaded = true;
        });
    }
}
