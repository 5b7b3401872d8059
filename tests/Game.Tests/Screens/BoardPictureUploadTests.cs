using BubbleDuel.Content.Ui;
using BubbleDuel.Tests.Support;
using Engine;

namespace BubbleDuel.Tests.Screens;

/// <summary>
/// A board's rendered picture is worked out for the painter and handed to the backend to upload
/// in the frame that made it, so the frame its tile scrolls into view has nothing left to do.
/// </summary>
public class BoardPictureUploadTests
{
    sealed class TinyRenderer : IThumbnailRenderer
    {
        public readonly List<(Texture2D picture, int frame)> made = new();

        public Texture2D? Render(GameObject root, int width, int height, Color background)
        {
            var t = new Texture2D(4, 4, "thumbnail");
            made.Add((t, Time.frameCount));
            return t;
        }
    }

    [Fact]
    public void ARenderedBoardPicture_IsHandedToTheBackend_InTheFrameThatMadeIt()
    {
        var renderer = new TinyRenderer();
        var uploaded = new List<(Texture2D picture, int frame, bool hadPixels)>();
        var previous = (IThumbnailRenderer.Current, InterfacePictures.Upload);
        IThumbnailRenderer.Current = renderer;
        InterfacePictures.Upload = t => uploaded.Add((t, Time.frameCount, t.hasPixels));
        try
        {
            using var game = TestGame.Start("MainScene");
            game.RunUntil(() => renderer.made.Count >= 3, 60f);
            Assert.True(renderer.made.Count >= 3, "the baker pictured fewer than three boards");
            foreach (var (picture, frame) in renderer.made)
                Assert.Contains((picture, frame, true), uploaded);
        }
        finally
        {
            (IThumbnailRenderer.Current, InterfacePictures.Upload) = previous;
        }
    }

    /// <summary>
    /// Boards are pictured as their tiles come near the screen, not every tile of the list at
    /// once: each picture stays uploaded, so a list of a hundred boards would hold a hundred.
    /// Scrolling down brings more of them near, and those get their pictures.
    /// </summary>
    [Fact]
    public void BoardsArePictured_AsTheirTilesComeNearTheScreen()
    {
        var renderer = new TinyRenderer();
        var previous = IThumbnailRenderer.Current;
        IThumbnailRenderer.Current = renderer;
        try
        {
            using var game = TestGame.Start("MainScene");
            var list = TheCollector.levelsController!;
            Rect TileRect(int level) => ((RectTransform)list.transform.GetChild(level).transform).ScreenRect;
            // Until nothing near the screen waits for its picture.
            game.RunUntil(() => renderer.made.Count > 0 && BoardPictures.NextToRender() < 0, 120f);
            int first = renderer.made.Count;
            Assert.InRange(first, 3, list.transform.childCount - 10);
            float h = Screen.height;
            for (int level = 0; level < list.transform.childCount; level++)
            {
                var r = TileRect(level);
                bool near = r.yMax >= -h * 0.5f && r.yMin <= h * 1.5f;
                if (!near) Assert.False(BoardPictures.IsRendered(level), $"board {level} was pictured {r.yMax - h:F0} px above the screen or {-r.yMin - h * 0.5f:F0} px below its reach");
            }

            for (int stroke = 0; stroke < 4; stroke++)
                game.Drag(new Vector2(Screen.width * 0.5f, h * 0.3f), new Vector2(Screen.width * 0.5f, h * 0.8f), frames: 10);
            game.RunUntil(() => BoardPictures.NextToRender() < 0, 120f);
            Assert.True(renderer.made.Count > first, "scrolling down the list brought no new board pictures");
        }
        finally
        {
            IThumbnailRenderer.Current = previous;
        }
    }
}
