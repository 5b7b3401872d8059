using FidgetSpinner;
using SquishyBall;

namespace BubbleDuel;

public static partial class TheAdsTitan
{
    /// <summary>
    /// Hands a paid toy skin to the toy of the active scene, which unlocks it, keeps it and wears
    /// it. With no such toy in the scene nothing is granted: a toy skin means nothing elsewhere.
    /// </summary>
    static void UnlockToySkin(RewardType type, int skin)
    {
        if (type == RewardType.SQUISHY_BALL && ChangerBall.instance != null) ChangerBall.instance.UnlockByAds(skin);
        else if (type == RewardType.FIDGET_SPINNER && FidgetSpinnerController.instance != null) FidgetSpinnerController.instance.Unlock(skin);
        else TheContemplator.Log("No " + type + " toy in the active scene; the skin reward is dropped");
    }
}
