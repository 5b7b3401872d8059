using Engine;

namespace BubbleDuel.Tests.Support;

/// <summary>
/// What a scene could leave behind when it is left: objects kept across loads, waiting routines,
/// running tweens and physics bodies. Take one before visiting a scene and one after coming back
/// to the same place; the two must be equal.
/// </summary>
public readonly record struct SceneLeftovers(int keptObjects, int routines, int tweens, int bodies)
{
    public static SceneLeftovers Take(TestGame game) => new(
        game.Host.PersistentScene.rootCount,
        game.Host.Coroutines.Count,
        Tween.PlayingCount,
        SceneManager.GetActiveScene().physics.BodyCount);
}
