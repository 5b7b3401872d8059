using Engine;

namespace FidgetSpinner;

/// <summary>The glow behind the spinner, turning one degree every frame whatever the spinner does.</summary>
public sealed class SpinningHalo : Behaviour
{
    public float z;

    void Update()
    {
        z = (z + 1f) % 360f;
        transform.rotation = Quat.Euler(0f, 0f, z);
    }
}
