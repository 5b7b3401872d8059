using BubbleDuel.Content.Meshes;
using BubbleDuel.Ludo;
using Engine;

namespace BubbleDuel.Content.Ludo;

public static partial class LudoSceneBuilder
{
    /// <summary>
    /// Each house: a deep-coloured frame round a pale yard (the part that lights up on its colour's
    /// turn), four white rings where the pieces wait and the colour's mark large in the middle.
    /// </summary>
    static void BuildHouses(Transform parent, LudoManager manager, MeshBuilder decor)
    {
        float outer = 6f * LudoLayout.Cell - 0.3f, inner = outer - 1.1f;
        var yardBuilder = new MeshBuilder();
        yardBuilder.Append(Solids.RoundedBox(new Vector3(inner, 0.3f, inner), 0.25f, 1), Matrix4x4.CreateTranslation(0f, -0.15f, 0f));
        var yardMesh = yardBuilder.ToMesh("ludo house yard");
        var renderers = new MeshRenderer[4];
        var materials = new Material[4];
        for (int c = 0; c < 4; c++)
        {
            var house = new GameObject("House " + LudoLayout.Names[c], parent);
            var centre = LudoLayout.HouseCentre(c);
            AddDecor(decor, Solids.RoundedBox(new Vector3(outer, 0.5f, outer), 0.3f, 1), LudoPalette.Piece[c], centre + new Vector3(0f, -0.27f, 0f));
            materials[c] = Lit("ludo yard " + c, LudoPalette.Pale(c), 0.2f);
            var yard = Solid("Yard", house.transform, yardMesh, materials[c], centre);
            renderers[c] = yard.GetComponent<MeshRenderer>()!;
            for (int k = 0; k < 4; k++)
                AddDecor(decor, Lathe.Build([new(1.12f, 0.03f), new(0.86f, 0.03f)], 24), Color.white, LudoLayout.HouseSpot(c, k) + new Vector3(0f, 0.02f, 0f));
            AddDecor(decor, Emblems.Prism(Emblems.Outline(c, 3.2f), 0f, 0.06f, Color.white), LudoPalette.Deep(c), centre + new Vector3(0f, 0.02f, 0f));
        }
        manager.houseLudo = renderers;
        manager.houseMaterial = materials;
    }

    /// <summary>Six stairs per colour from its door towards the centre, each a step higher; returns the stairs' top points.</summary>
    static Transform[][] BuildStables(Transform parent, MeshBuilder decor)
    {
        var stairs = new Transform[4][];
        for (int c = 0; c < 4; c++)
        {
            var stable = new GameObject("Stable " + LudoLayout.Names[c], parent);
            stairs[c] = new Transform[LudoLayout.Stairs];
            for (int k = 1; k <= LudoLayout.Stairs; k++)
            {
                float height = TileHeight + k * LudoLayout.StairRise;
                float t = (k - 1) / 5f;
                var colour = Color.Lerp(LudoPalette.Pale(c), LudoPalette.Piece[c], t);
                var top = LudoLayout.StairPosition(c, k);
                AddDecor(decor, Tile(height), colour, top - new Vector3(0f, height / 2f, 0f));
                // The stair itself is a point: where a piece stands on it.
                var stair = new GameObject("Stair " + k, stable.transform);
                stair.transform.position = top;
                stairs[c][k - 1] = stair.transform;
            }
        }
        return stairs;
    }

    /// <summary>The centre: wooden corner blocks at the top stairs' height and a golden dome, the goal.</summary>
    static void BuildCentre(Transform parent, MeshBuilder decor)
    {
        var centre = new GameObject("Centre", parent);
        float top = LudoLayout.Top + 6 * LudoLayout.StairRise;
        float height = top - (LudoLayout.Top - TileHeight);
        foreach (var (c, r) in new[] { (6, 6), (6, 8), (8, 6), (8, 8), (7, 7) })
            AddDecor(decor, Tile(height), LudoPalette.WoodDark, LudoLayout.CellCentre(c, r) + new Vector3(0f, top - LudoLayout.Top - height / 2f, 0f));
        var dome = Solids.Dome(0.95f, 0.8f, 24, 6).ToMesh("ludo goal dome");
        Solid("Goal", centre.transform, dome, new Material { name = "ludo gold", color = LudoPalette.Gold, glossiness = 0.8f, rim = 0.3f },
            LudoLayout.CellCentre(7, 7) + new Vector3(0f, top - LudoLayout.Top, 0f));
    }
}
