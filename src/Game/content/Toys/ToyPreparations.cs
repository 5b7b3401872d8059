using BubbleDuel.Content.Sounds;
using Engine;

namespace BubbleDuel.Content.Toys;

/// <summary>
/// What each toy scene makes on its first visit (textures, previews, meshes, its hum), made one
/// piece a frame while the loading bar runs, so the frame that builds the scene only assembles.
/// A direct load skips this and the builders make the same pieces themselves.
/// </summary>
public static class ToyPreparations
{
    public static void Register()
    {
        SceneRegistry.RegisterPreparation(SpinnerSceneBuilder.Name, Spinner);
        SceneRegistry.RegisterPreparation(BallSceneBuilder.Name, Ball);
        SceneRegistry.RegisterPreparation(FanSceneBuilder.Name, Fan);
    }

    static IEnumerable<float> Spinner()
    {
        _ = GameSounds.SpinnerHum;
        yield return 0.2f;
        _ = SpinnerModel.Body;
        _ = SpinnerModel.Chrome;
        _ = SpinnerSkins.Halo;
        yield return 0.4f;
        for (int i = 0; i < SpinnerSkins.Count; i++)
        {
            _ = SpinnerSkins.SwatchOf(i);
            _ = SpinnerSkins.BlurTint(i);
            yield return 0.4f + 0.6f * (i + 1) / SpinnerSkins.Count;
        }
    }

    static IEnumerable<float> Ball()
    {
        _ = GameSounds.BallRoll;
        _ = GameSounds.KaChing;
        _ = BallModel.Core;
        _ = BallModel.Bumps;
        yield return 0.1f;
        for (int i = 0; i < BallSkins.Count; i++)
        {
            _ = BallSkins.Texture(i);
            _ = BallSkins.PreviewOf(i);
            yield return 0.1f + 0.9f * (i + 1) / BallSkins.Count;
        }
    }

    static IEnumerable<float> Fan()
    {
        _ = GameSounds.FanHum;
        _ = GameSounds.FanSwitch;
        yield return 0.5f;
        _ = FanModel.Blades;
        _ = FanModel.Guard;
        _ = FanModel.Housing;
        _ = FanModel.Stand;
        yield return 1f;
    }
}
