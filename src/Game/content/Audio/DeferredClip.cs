using Engine;

namespace BubbleDuel.Content.Audio;

/// <summary>
/// Gives an audio channel a clip that is still being synthesised off the main thread (the music
/// takes a few hundred milliseconds to make), and starts it once it is ready. The scene does not
/// wait for it: the first frame comes sooner and the music fades in a moment later.
/// </summary>
public sealed class DeferredClip : Behaviour
{
    public AudioSource? target;
    public Task<AudioClip>? pending;
    public bool playWhenReady = true;

    public static DeferredClip Attach(GameObject on, AudioSource target, Func<AudioClip> make, bool playWhenReady = true)
    {
        var d = on.AddComponent<DeferredClip>();
        d.target = target;
        d.playWhenReady = playWhenReady;
        d.pending = Task.Run(make);
        return d;
    }

    void Update()
    {
        if (pending is null || !pending.IsCompleted) return;
        if (pending.IsCompletedSuccessfully && target != null)
        {
            target.clip = pending.Result;
            if (playWhenReady) target.Play();
        }
        else if (pending.IsFaulted) Engine.Debug.LogError("could not make a clip: " + pending.Exception?.GetBaseException().Message);
        pending = null;
        Destroy(this);
    }
}
