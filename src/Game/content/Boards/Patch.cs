using BubbleDuel.Content.Meshes;
using Engine;

namespace BubbleDuel.Content.Boards;

/// <summary>
/// A painted part of a board that is not the colour scheme's: a watermelon's rind, a leaf, a
/// cat's inner ear. A patch that keeps bubbles out stays smooth silicone.
/// </summary>
public sealed record Patch(Shape2 region, Color color, bool keepsBubblesOut);
