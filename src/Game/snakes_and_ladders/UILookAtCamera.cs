using Engine;

namespace SnakeAndLadders;

/// <summary>Keeps a thing in the 3D scene turned the way the camera looks, so it always reads square to the screen.</summary>
public sealed class UILookAtCamera : Behaviour
{
    void LateUpdate()
    {
        var cam = Camera.main;
        if (cam is null) return;
        var c = cam.transform;
        var forward = Vector3.Transform(Vector3.UnitZ, c.rotation);
        var up = Vector3.Transform(Vector3.UnitY, c.rotation);
        transform.rotation = Quat.LookRotation(forward, up);
    }
}
