using BubbleDuel.Content.Dice;
using Engine;

namespace BubbleDuel.Tests.Dice;

public class DieFaceReadingTests
{
    /// <summary>Resting dice are seldom square to the camera: twist them about the view and tip them a little.</summary>
    static readonly (float twist, Vector3 tipAxis, float tip)[] poses =
    [
        (0f, Vector3.UnitX, 0f),
        (37f, Vector3.UnitX, 25f),
        (90f, Vector3.UnitY, -30f),
        (200f, Vector3.Normalize(new Vector3(1, 1, 0)), 40f),
        (305f, Vector3.Normalize(new Vector3(1, -2, 0)), -20f),
    ];

    [Theory]
    [MemberData(nameof(DiceCases.Skins), MemberType = typeof(DiceCases))]
    public void FaceTurnedTowardsTheCamera_IsTheValueRead(int skin)
    {
        using var host = new GameHost();
        // Placed the way the game holds its dice: scaled up under a controller, away from the origin.
        var controller = new GameObject("Dice");
        controller.transform.localScale = new Vector3(4.5f);
        controller.transform.position = new Vector3(0.4f, -3.3f, -5.5f);
        var die = DiceCatalog.Templates[skin].Instantiate(controller.transform);

        for (int value = 1; value <= 6; value++)
        {
            var outward = Vector3.Normalize(die.transform.GetChild(value - 1).localPosition);
            var facing = FromTo(outward, -Vector3.UnitZ);
            foreach (var (twist, tipAxis, tip) in poses)
            {
                die.transform.rotation = Quat.AngleAxis(tip, tipAxis) * Quat.AngleAxis(twist, Vector3.UnitZ) * facing;
                Assert.Equal(value, DiceCases.Read(die));
            }
        }
    }

    [Fact]
    public void Templates_ReadOneToSix_AsThrownWithNoTurn()
    {
        using var host = new GameHost();
        // Unrotated, the one looks at the camera, like the dice hanging in front of the player.
        foreach (var template in DiceCatalog.Templates) Assert.Equal(1, DiceCases.Read(template.Instantiate()));
    }

    static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        float dot = Vector3.Dot(from, to);
        if (dot > 0.9999f) return Quaternion.Identity;
        var axis = dot < -0.9999f ? Vector3.UnitX : Vector3.Normalize(Vector3.Cross(from, to));
        return Quaternion.CreateFromAxisAngle(axis, MathF.Acos(Math.Clamp(dot, -1f, 1f)));
    }
}
