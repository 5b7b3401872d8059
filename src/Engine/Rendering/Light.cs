namespace Engine;

/// <summary>The scene's directional light; it shines along its transform's +z.</summary>
public sealed class Light : Behaviour
{
    public Color color { get; set; } = Color.white;

    public float intensity { get; set; } = 1f;

    public Vector3 direction => transform.forward;

    internal override void OnEngineEnable() => GameHost.Current.lights.Add(this);

    internal override void OnEngineDisable() => GameHost.Current.lights.Remove(this);
}
