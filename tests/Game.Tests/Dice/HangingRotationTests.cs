using Engine;

namespace BubbleDuel.Tests.Dice;

public class HangingRotationTests
{
    /// <summary>How often each of the die's three axes points (within 37°) at the camera or away from it.</summary>
    static double[] FacingShares(Func<float, float, float, Quaternion> rotation)
    {
        var random = new RandomSource(11);
        var counts = new double[3];
        const int samples = 20000;
        for (int i = 0; i < samples; i++)
        {
            var q = rotation(random.Range(0f, 1f), random.Range(0f, 1f), random.Range(0f, 1f));
            for (int axis = 0; axis < 3; axis++)
            {
                var a = Vector3.Transform(axis == 0 ? Vector3.UnitX : axis == 1 ? Vector3.UnitY : Vector3.UnitZ, q);
                if (MathF.Abs(a.Z) > 0.8f) counts[axis]++;
            }
        }
        return counts.Select(c => c / samples).ToArray();
    }

    [Fact]
    public void HangingRotation_TurnsEveryFaceTowardsTheCameraAlike()
    {
        // For an even spread of rotations an axis lies within the cap |z| > 0.8 a fifth of the time.
        var shares = FacingShares(DiceController.UniformRotation);
        Assert.All(shares, s => Assert.InRange(s, 0.19, 0.21));
    }

    [Fact]
    public void ThreeUniformEulerAngles_WouldFavourTheSideFaces()
    {
        // The fault the hanging rotation mends: the z axis (1 and 6) faces the camera far less often.
        var shares = FacingShares((a, b, c) => Quat.Euler(a * 360f, b * 360f, c * 360f));
        Assert.True(shares[2] < 0.15, $"z share {shares[2]:F3}");
    }
}
