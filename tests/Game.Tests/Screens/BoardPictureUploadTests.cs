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
}
