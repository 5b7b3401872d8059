using Engine;

namespace BubbleDuel.Content.Dice;

/// <summary>
/// Builds one die of a skin: the root carries the body mesh and the physics; children 0..5 are the
/// "Face" markers the dice controller reads (child i sits on the face showing i + 1); anything
/// else comes after them.
/// </summary>
public static class DieBuilder
{
    /// <summary>Edge of the template; the game scales its dice up to their size on the board.</summary>
    public const float Edge = 0.1f;

    /// <summary>Markers sit just outside the surface, on the face's outward normal.</summary>
    public const float FaceMarkerDistance = 0.051f;

    public const string FaceTag = "Face";

    /// <summary>The game sets each die's mass before a throw; this is a sensible start.</summary>
    public const float Mass = 1.7f;

    public static GameObject Build(DiceSkin skin, Transform? parent)
    {
        var assets = DieAssets.Of(skin);
        var root = new GameObject("Die", parent);
        foreach (var face in DieFaces.All)
        {
            var marker = new GameObject("Face" + face.value, root.transform) { tag = FaceTag };
            marker.transform.localPosition = face.normal * FaceMarkerDistance;
            // Forward points out of the face, for anything that wants to highlight it.
            marker.transform.localRotation = Quat.LookRotation(face.normal, face.up);
        }

        root.AddComponent<MeshFilter>().mesh = assets.body;
        root.AddComponent<MeshRenderer>().material = new Material
        {
            name = skin.name + " die",
            mainTexture = assets.bodyTexture,
            glossiness = skin.glossiness,
            rim = skin.rim,
        };

        // A plain box the size of the die: rounded corners on the collider let a die rest cocked.
        var body = root.AddComponent<Rigidbody>();
        body.mass = Mass;
        body.collisionDetectionMode = CollisionDetectionMode.Continuous;
        var box = root.AddComponent<BoxCollider>();
        box.center = Vector3.Zero;
        box.size = new Vector3(Edge);

        if (assets.glow is not null)
        {
            var glow = new GameObject("PipGlow", root.transform);
            glow.AddComponent<MeshFilter>().mesh = assets.glow;
            glow.AddComponent<MeshRenderer>().material = new Material("Unlit")
            {
                name = skin.name + " pip glow",
                mainTexture = assets.glowTexture,
                // The glow layer carries its own colour; unlit, it shows exactly as painted whatever the light.
                unlit = true,
                transparent = true,
            };
        }
        return root;
    }
}
