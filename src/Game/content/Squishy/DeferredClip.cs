using Engine;

namespace BubbleDuel.Content.Squishy;

/// <summary>
/// Gives a toy its looping squish a couple of frames after the toy is made: synthesising the
/// clip takes longer than a frame can spare on top of building the toy, and nobody can press a
/// toy in the frame it appears. The loop then plays (muted) for the rest of the toy's life.
/// </summary>
public sealed class DeferredClip : Behaviour
{
    public Func<AudioClip>? make;
    public int waitFrames = 2;

    void Update()
    {
        if (waitFrames-- > 0) return;
        var source = GetComponent<AudioSource>();
        if (source is not null && make is not null)
        {
            source.clip = make();
            source.Play();
        }
        make = null;
        enabled = false;
    }
}
