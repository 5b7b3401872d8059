using System.Runtime.CompilerServices;
using BubbleDuel.Content.Boards;
using BubbleDuel.Tests.Support;
using Engine;

namespace BubbleDuel.Tests.Screens;

public class BoardThumbnailMemoryTests
{
    /// <summary>Hands back a tiny picture and remembers, weakly, the meshes it was shown.</summary>
    sealed class WatchingRenderer : IThumbnailRenderer
    {
        public readonly List<(string board, List<WeakReference<Mesh>> meshes)> pictured = new();

        public Texture2D? Render(GameObject root, int width, int height, Color background)
        {
            var filters = new List<MeshFilter>();
            root.GetComponentsInChildren(false, filters);
            // Weak references let the test ask about the meshes later without keeping them alive;
            // strong ones here would make every mesh outlive its picture.
            pictured.Add((root.name, filters.Select(f => new WeakReference<Mesh>(f.sharedMesh!)).ToList()));
            return new Texture2D(4, 4, "thumbnail");
        }
    }

    [Fact]
    public void ABoardPicturedForTheList_IsNotKept_UnlessItWasBuiltBefore()
    {
        var watcher = new WatchingRenderer();
        var previous = IThumbnailRenderer.Current;
        IThumbnailRenderer.Current = watcher;
        try
        {
            using var game = TestGame.Start("MainScene");
            // The first screenful of boards as if nothing had built them (earlier tests did), but
            // the first: it is built as the game starts, for the first duel.
            int first = BoardCatalog.PushBubbleBoards[0].number;
            for (int n = first + 1; n <= first + 20; n++)
            {
                Resources.Forget(BoardsManager.TemplatePath(n - 1));
                BoardTemplates.Release(n);
            }
            var builtBefore = Enumerable.Range(1, LevelTable.LevelCount)
                .Where(n => n == first || BoardTemplates.IsBuilt(n) || Resources.IsMade(BoardsManager.TemplatePath(n - 1))).ToHashSet();
            // The boards are built on a worker between the pictures: the budget is generous, the loop ends at the fourth.
            game.RunUntil(() => watcher.pictured.Count >= 4, 60f);
            Assert.True(watcher.pictured.Count >= 4, $"{watcher.pictured.Count} boards pictured");
            // No more pictures; the last board's colliders leave the physics world at the next step.
            IThumbnailRenderer.Current = null;
            game.Frames(2);
            int released = 0;
            foreach (var (board, meshes) in watcher.pictured)
            {
                int number = int.Parse(board.AsSpan(1), System.Globalization.CultureInfo.InvariantCulture);
                bool keep = builtBefore.Contains(number);
                Assert.Equal(keep, Resources.IsMade(BoardsManager.TemplatePath(number - 1)));
                if (keep) continue;
                Assert.False(BoardTemplates.IsBuilt(number), $"{board} is still built");
                Collect();
                Assert.All(meshes, m => Assert.False(m.TryGetTarget(out _), $"a mesh of {board} outlived its picture"));
                released++;
            }
            Assert.True(released > 0, "every pictured board had been built before: nothing shows the release");
        }
        finally
        {
            IThumbnailRenderer.Current = previous;
        }
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    static void Collect()
    {
        // The second pass reclaims what the finalizers run in between have let go of.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }
}
