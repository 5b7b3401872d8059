using Engine;

namespace BubbleDuel.Content.Dice;

/// <summary>
/// The one six-sided die of the side scenes (Snake and Ladders, Ludo, Battleship): a die of any
/// skin built at the edge a board wants, with the body and box collider of the main scene's dice,
/// its six face markers as children 0..5 (child i on the face showing i + 1), and the rules every
/// side scene reads it by. Each scene keeps its own forces and timings; only this stays shared.
/// </summary>
public static class SideDie
{
    /// <summary>Squared speed below which a side die counts as still.</summary>
    public const float RestSpeedSquared = 1e-10f;

    /// <summary>A plain skin in two colours, for dice that belong to a player or a colour.</summary>
    /// <remarks>Skins are records: two equal skins share one set of meshes and textures.</remarks>
    public static DiceSkin Plain(string name, Color body, Color pips, float glossiness = 0.5f) =>
        new(name, count: 1)
        {
            body = body,
            pips = pips,
            onePipScale = 1.3f,
            rounding = 0.11f,
            glossiness = glossiness,
        };

    /// <summary>
    /// Builds a die with an edge of <paramref name="edge"/> world units, falling under the scene's
    /// gravity as a dynamic body of <paramref name="mass"/>.
    /// </summary>
    public static GameObject Build(DiceSkin skin, float edge, Transform? parent, float mass = 1f)
    {
        var die = DieBuilder.Build(skin, parent);
        die.name = "Dice";
        die.transform.localScale = new Vector3(edge / DieBuilder.Edge);
        die.GetComponent<Rigidbody>()!.mass = mass;
        return die;
    }

    /// <summary>The six face markers of a die built here, marker k on the face showing k + 1.</summary>
    public static Transform[] FaceMarkers(GameObject die)
    {
        var markers = new Transform[6];
        var t = die.transform;
        for (int k = 0; k < 6; k++) markers[k] = t.GetChild(k);
        return markers;
    }

    /// <summary>
    /// Index (0..5) of the highest marker in world y: a later marker replaces the kept one only
    /// when strictly higher, so on a tie the lower index is read.
    /// </summary>
    public static int TopFaceIndex(IReadOnlyList<Transform> markers)
    {
        int best = 0;
        float bestY = markers[0].position.Y;
        for (int k = 1; k < markers.Count; k++)
        {
            float y = markers[k].position.Y;
            if (y > bestY)
            {
                bestY = y;
                best = k;
            }
        }
        return best;
    }

    /// <summary>
    /// How far the top face is from lying flat, in degrees: 0 on a face, 45 when balanced on an
    /// edge. A die that rests against a wall or another body reads cocked.
    /// </summary>
    public static float TiltDegrees(IReadOnlyList<Transform> markers, Vector3 centre)
    {
        var up = markers[TopFaceIndex(markers)].position - centre;
        float len = up.Length();
        if (len <= 0f) return 0f;
        float cos = Math.Clamp(up.Y / len, -1f, 1f);
        return MathF.Acos(cos) * (180f / MathF.PI);
    }

    /// <summary>True when the body has come to rest (asleep, or slower than the rest threshold).</summary>
    public static bool IsAtRest(Rigidbody body) =>
        body.IsSleeping()
        || (body.velocity.LengthSquared() < RestSpeedSquared && body.angularVelocity.LengthSquared() < RestSpeedSquared);
}
