using BubbleDuel.Tests.Support;
using Engine;

namespace BubbleDuel.Tests.Screens;

public class BoardThumbnailPacingTests
{
    /// <summary>Has some first-time work to do, then hands back tiny pictures; notes the frame of each call.</summary>
    sealed class PacedRenderer(int preparations) : IThumbnailRenderer
    {
        public readonly List<int> prepared = new(), pictured = new();
        int left = preparations;

        public bool Prepare()
        {
            if (left == 0) return false;
            left--;
            prepared.Add(Time.frameCount);
            return true;
        }

        public Texture2D? Render(GameObject root, int width, int height, Color background)
        {
            pictured.Add(Time.frameCount);
            return new Texture2D(4, 4, "thumbnail");
        }
    }

    [Fact]
    public void TheRenderersFirstTimeWork_IsDoneAheadOfThePictures_AndNoFrameTakesTwo()
    {
        // More pieces of work than the 45 frames the baker waits after start-up: some are left
        // for after them, and those must still come before the first picture.
        var renderer = new PacedRenderer(preparations: 60);
        var previous = IThumbnailRenderer.Current;
        IThumbnailRenderer.Current = renderer;
        try
        {
            using var game = TestGame.Start("MainScene");
            game.RunUntil(() => renderer.pictured.Count >= 4, 60f);
            Assert.Equal(60, renderer.prepared.Count);
            Assert.Equal(renderer.prepared.Count, renderer.prepared.Distinct().Count());
            Assert.True(renderer.prepared.Max() < renderer.pictured.Min(),
                $"a picture in frame {renderer.pictured.Min()} before the last preparation in frame {renderer.prepared.Max()}");
            Assert.Equal(renderer.pictured.Count, renderer.pictured.Distinct().Count());
        }
        finally
        {
            IThumbnailRenderer.Current = previous;
        }
    }
}
