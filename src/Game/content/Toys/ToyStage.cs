using Engine;

namespace BubbleDuel.Content.Toys;

/// <summary>
/// What every toy scene stands on: a perspective camera looking along +z at the toy and a warm key
/// light. The stage behind is the camera's clear colour: a software renderer pays for every pixel
/// of a full-screen wall, and a plain colour costs nothing.
/// </summary>
public static class ToyStage
{
    public const float CameraZ = -10f;

    public static Camera Camera(Color background, float fieldOfView = 40f, float y = 0f)
    {
        var go = new GameObject("Main Camera") { tag = "MainCamera" };
        go.transform.position = new Vector3(0f, y, CameraZ);
        var cam = go.AddComponent<Camera>();
        cam.orthographic = false;
        cam.fieldOfView = fieldOfView;
        cam.nearClipPlane = 0.3f;
        cam.farClipPlane = 60f;
        cam.backgroundColor = background;
        return cam;
    }

    public static void Light(Scene scene, Color ambient, float pitch = 34f, float yaw = -28f, float intensity = 1.05f)
    {
        var go = new GameObject("Directional Light");
        go.transform.rotation = Quat.Euler(pitch, yaw, 0f);
        var light = go.AddComponent<Light>();
        light.color = Color.Hex("#fff4e6");
        light.intensity = intensity;
        scene.ambientLight = ambient;
    }

    /// <summary>A looping sound source at volume 0; its toy starts it and from then on only changes its volume.</summary>
    public static AudioSource Hum(GameObject on, AudioClip clip)
    {
        var source = on.AddComponent<AudioSource>();
        source.clip = clip;
        source.loop = true;
        source.volume = 0f;
        return source;
    }
}
