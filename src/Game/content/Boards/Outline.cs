using BubbleDuel.Content.Meshes;
using Engine;

namespace BubbleDuel.Content.Boards;

/// <summary>
/// The silhouette of a board with its painted patches and details, in design units (the shape
/// spans about −1..1; the board builder scales it to the board's size).
/// </summary>
public sealed class Outline
{
    readonly List<Patch> patches = new();
    readonly List<Decoration> decorations = new();

    public Outline(string name, Shape2 body)
    {
        this.name = name;
        this.body = body;
    }

    public string name { get; }

    public Shape2 body { get; }

    public IReadOnlyList<Patch> Patches => patches;

    public IReadOnlyList<Decoration> Decorations => decorations;

    /// <summary>Paints <paramref name="region"/>; bubbles stay out of it unless <paramref name="bubblesAllowed"/>.</summary>
    public Outline Paint(Shape2 region, string hex, bool bubblesAllowed = false)
    {
        patches.Add(new Patch(region, Color.Hex(hex), !bubblesAllowed));
        return this;
    }

    public Outline Eye(float x, float y, float size)
    {
        decorations.Add(new Decoration(DecorationKind.Eye, new Vector2(x, y), size, Color.Hex("#1c1626")));
        return this;
    }

    /// <summary>Two eyes mirrored about the middle.</summary>
    public Outline Eyes(float x, float y, float size) => Eye(-x, y, size).Eye(x, y, size);

    public Outline Bead(float x, float y, float size, string hex)
    {
        decorations.Add(new Decoration(DecorationKind.Bead, new Vector2(x, y), size, Color.Hex(hex)));
        return this;
    }

    public Outline Keyring(float x, float y, float size, string hex = "#e8c35a")
    {
        decorations.Add(new Decoration(DecorationKind.Keyring, new Vector2(x, y), size, Color.Hex(hex)));
        return this;
    }

    /// <summary>
    /// The same shape as a keychain: a round tab grown on the top of the outline and a metal
    /// ring through it.
    /// </summary>
    public Outline Keychain(string ringHex = "#e8c35a")
    {
        float top = 1.6f;
        while (top > -1.6f && body.Distance(new Vector2(0f, top)) > 0f) top -= 0.01f;
        var tab = Shape2.Circle(0f, top + 0.02f, 0.2f);
        var keyed = new Outline($"{name} keychain", Shape2.SmoothUnion(0.12f, body, tab));
        keyed.patches.AddRange(patches);
        keyed.decorations.AddRange(decorations);
        return keyed.Keyring(0f, top + 0.2f, 0.17f, ringHex);
    }

    public override string ToString() => name;
}
