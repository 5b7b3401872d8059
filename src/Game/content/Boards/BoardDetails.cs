using BubbleDuel.Content.Meshes;
using Engine;

namespace BubbleDuel.Content.Boards;

/// <summary>Eyes, beads and key rings, merged into one vertex-coloured mesh in the board's local frame.</summary>
static class BoardDetails
{
    /// <summary>Turns a dome's +y (as the toolkit builds it) to the board's front, +z.</summary>
    static readonly Matrix4x4 FaceFront = Matrix4x4.CreateRotationX(MathF.PI / 2f);

    public static MeshBuilder Build(BoardPlan plan)
    {
        var mb = new MeshBuilder();
        foreach (var d in plan.decorations)
        {
            switch (d.kind)
            {
                case DecorationKind.Eye: Eye(mb, d); break;
                case DecorationKind.Bead: Bead(mb, d.at, d.size, d.color, 0.6f); break;
                case DecorationKind.Keyring: Keyring(mb, d); break;
            }
        }
        return mb;
    }

    static void Eye(MeshBuilder mb, Decoration d)
    {
        Bead(mb, d.at, d.size, d.color, 0.55f);
        // The glint sits up and to the left as the player looks, where the light comes from.
        float r = d.size;
        var glintAt = d.at + new Vector2(-0.32f * r, 0.34f * r);
        var glint = Solids.Dome(r * 0.26f, r * 0.12f, 10, 2).Paint(_ => Color.white);
        mb.Append(glint, FaceFront * Matrix4x4.CreateTranslation(BoardAssets.ToLocal(glintAt, RimProfile.SheetHalf + r * 0.5f)));
    }

    static void Bead(MeshBuilder mb, Vector2 at, float radius, Color color, float height)
    {
        var dome = Solids.Dome(radius, radius * height, 16, 4, 2.2f, rimShade: new Color(0.75f, 0.75f, 0.78f), topShade: Color.white).Tint(color);
        mb.Append(dome, FaceFront * Matrix4x4.CreateTranslation(BoardAssets.ToLocal(at, RimProfile.SheetHalf)));
    }

    static void Keyring(MeshBuilder mb, Decoration d)
    {
        // In the board's plane, its lower part buried in the rim so it seems to pass through it.
        var ring = Solids.Torus(d.size, d.size * 0.36f, 28, 8).Paint(p => Color.Lerp(d.color * 0.8f, d.color, 0.5f + p.X / (2f * d.size)));
        mb.Append(ring, FaceFront * Matrix4x4.CreateTranslation(BoardAssets.ToLocal(d.at)));
    }
}
