/*
 * Decides whether Selectable tints its target graphic; the press scale applies either way.
 */
namespace Engine;

public enum SelectionTransition
{
    None,
    ColorTint,
}
