using Engine;

namespace BubbleDuel.Ludo;

/// <summary>Turns its object to face the main camera at the first frame (for flat markers).</summary>
public sealed class LookAtPlayer : Behaviour
{
    void Start()
    {
        if (Camera.main is { } cam) transform.LookAt(cam.transform.position);
    }
}
