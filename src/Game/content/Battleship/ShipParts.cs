using BubbleDuel.Content.Meshes;
using Engine;

namespace BubbleDuel.Content.Battleship;

/// <summary>The fittings ships are built from: gun turrets, deckhouses, funnels, masts, a conning tower.</summary>
public static class ShipParts
{
    static Matrix4x4 At(Vector3 p) => Matrix4x4.CreateTranslation(p);

    /// <summary>A deckhouse: a block with softened edges standing on <paramref name="baseY"/>.</summary>
    public static void House(MeshBuilder mb, Vector3 at, Vector3 size, Color colour)
    {
        var box = Solids.RoundedBox(size, MathF.Min(size.Y, MathF.Min(size.X, size.Z)) * 0.18f, 1).Tint(colour);
        box.ShadeAlongY(-size.Y / 2f, size.Y / 2f, new Color(0.82f, 0.82f, 0.86f), Color.white);
        mb.Append(box, At(at + new Vector3(0f, size.Y / 2f, 0f)));
        // A dark band of windows near the top reads as a bridge.
        var band = Solids.Box(new Vector3(size.X * 1.01f, size.Y * 0.14f, size.Z * 1.01f)).Tint(Color.Hex("#2b3344"));
        mb.Append(band, At(at + new Vector3(0f, size.Y * 0.78f, 0f)));
    }

    /// <summary>A gun turret on a round barbette, its <paramref name="barrels"/> pointing along +x times <paramref name="facing"/>.</summary>
    public static void Turret(MeshBuilder mb, Vector3 at, float size, int barrels, float facing, Color body, Color gun)
    {
        mb.Append(Solids.Cylinder(size * 0.42f, size * 0.12f, 10).Tint(UiShade(body, 0.85f)), At(at));
        var house = Solids.RoundedBox(new Vector3(size * 0.78f, size * 0.3f, size * 0.62f), size * 0.1f, 1).Tint(body);
        mb.Append(house, At(at + new Vector3(-facing * size * 0.06f, size * 0.27f, 0f)));
        float spread = size * 0.17f;
        for (int b = 0; b < barrels; b++)
        {
            float z = (b - (barrels - 1) / 2f) * spread;
            var barrel = Solids.Cylinder(size * 0.045f, size * 0.85f, 6).Tint(gun);
            var turn = Matrix4x4.CreateRotationZ(-MathF.PI / 2f) * (facing < 0 ? Matrix4x4.CreateRotationY(MathF.PI) : Matrix4x4.Identity);
            mb.Append(barrel, turn * At(at + new Vector3(facing * size * 0.25f, size * 0.28f, z)));
        }
    }

    /// <summary>A raked funnel with a black cap.</summary>
    public static void Funnel(MeshBuilder mb, Vector3 at, float radius, float height, Color colour)
    {
        var lean = Matrix4x4.CreateRotationZ(0.12f);
        mb.Append(Solids.Cylinder(radius, height * 0.82f, 12).Tint(colour), lean * At(at));
        mb.Append(Solids.Cylinder(radius * 1.04f, height * 0.18f, 12).Tint(Color.Hex("#262a33")), At(new Vector3(0f, height * 0.82f, 0f)) * lean * At(at));
    }

    /// <summary>A thin mast with a yard across it.</summary>
    public static void Mast(MeshBuilder mb, Vector3 at, float height, Color colour)
    {
        mb.Append(Solids.Cylinder(0.014f, height, 6).Tint(colour), At(at));
        mb.Append(Solids.Box(new Vector3(0.02f, 0.02f, height * 0.5f)).Tint(colour), At(at + new Vector3(0f, height * 0.78f, 0f)));
    }

    public static Color UiShade(Color c, float k) => new(c.r * k, c.g * k, c.b * k, c.a);
}
