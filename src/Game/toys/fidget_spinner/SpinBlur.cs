using Engine;

namespace FidgetSpinner;

/// <summary>
/// The blur a fast spinner leaves in the eye: a see-through disc over the lobes' sweep, in the
/// skin's own colour, that thickens as the speed rises and is gone when the spinner is slow.
/// </summary>
public sealed class SpinBlur : Behaviour
{
    /// <summary>From this speed (degrees a second) the blur is at its thickest.</summary>
    public const float FullBlurSpeed = 1100f;
    public const float MaxAlpha = 0.5f;

    public SpinningController? spinner;
    public FidgetSpinnerController? skins;
    public MeshRenderer? disc;

    /// <summary>The mean colour of every skin, by skin index.</summary>
    public Color[] tints = [];

    void LateUpdate()
    {
        if (spinner == null || disc == null) return;
        float k = Math.Clamp((MathF.Abs(spinner.v) - 250f) / (FullBlurSpeed - 250f), 0f, 1f);
        int skin = skins != null ? skins.wearing : 0;
        var tint = (uint)skin < (uint)tints.Length ? tints[skin] : Color.white;
        disc.enabled = k > 0.01f;
        disc.material.color = new Color(tint.r, tint.g, tint.b, MaxAlpha * k * k);
    }
}
