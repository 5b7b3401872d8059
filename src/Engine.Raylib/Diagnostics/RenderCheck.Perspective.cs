/*
 * Views markers at mixed depths and one lit sphere through a tilted perspective camera, then
 * checks them with the helpers the orthographic scene uses. The camera has to be aimed before the
 * markers are made, because they copy its rotation and are sized by their distance from it. The
 * returned closure projects through that same camera, so it must not move afterwards.
 */
namespace Engine.RaylibBackend;

public sealed partial class RenderCheck
{
    Action<Picture> Perspective(GameHost host)
    {
        var cam = MakeCamera(new Vector3(3f, 4f, -9f), orthographic: false);
        cam.transform.LookAt(new Vector3(0f, 0f, 1f));
        MakeLight(LightDirection);

        // Markers at different depths: a mirrored z or a wrong field of view moves them apart.
        var markers = new (string name, Vector3 at, Color colour)[]
        {
            ("red", new(2f, 1.5f, 3f), new(1, 0, 0)),
            ("green", new(-1.2f, 2.2f, -1f), new(0, 1, 0)),
            ("blue", new(0.5f, -2f, 4f), new(0, 0, 1)),
            ("yellow", new(-2.3f, 1.5f, 6f), new(1, 1, 0)),
            ("magenta", new(2.5f, -2.5f, -2f), new(1, 0, 1)),
            ("cyan", new(0f, 3f, 2f), new(0, 1, 1)),
        };
        // Turned with the camera, the quads show their front and are not skewed by perspective, so
        // the drawn centre matches the projected one.
        var facing = cam.transform.rotation;
        var eye = cam.transform.position;
        foreach (var (name, at, colour) in markers)
        {
            // About twelve pixels wide whatever the distance.
            float half = 0.0058f * Vector3.Distance(eye, at);
            Shape(name, CheckMeshes.Quad(half), Unlit(colour), at, facing);
        }
        var sphereAt = new Vector3(-0.5f, 0f, 1f);
        Shape("lit sphere", CheckMeshes.Sphere(1f), Lit(new Color(0.8f, 0.8f, 0.8f), gloss: 0.2f), sphereAt);

        return p =>
        {
            foreach (var (name, at, colour) in markers) ExpectMarker(p, cam, name, at, colour);
            // Seen from this camera the light still travels right (about 0.68) and down (about
            // 0.28), so upper left stays the bright side.
            ExpectLitTowardsLight(p, cam, "lit sphere in perspective", sphereAt, 1f, brighterUpperLeft: true);
        };
    }
}
