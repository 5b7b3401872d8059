namespace Engine;

/// <summary>
/// How everything on one render layer is drawn, on top of its own material: a colour multiplier,
/// extra shading and an optional inverted lighting (for surfaces that are pressed in).
/// </summary>
public readonly record struct LayerLook(Color tint, float shadeDarken = 0f, bool invertLighting = false);
