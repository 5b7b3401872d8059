using Engine;

namespace BubbleDuel;

/// <summary>The "more games" panel: the dimple and squishy toys, and the games in scenes of their own.</summary>
public sealed class OthersHomeItemController : Behaviour
{
    public Button? dimplButton, snakeButton, squishyToyButton, horseRacingButton, squishyBallButton;
    public Button? battleShip, electricFan, kickBoxing, fidgetSpinner, soapSlasher;
    public static OthersHomeItemController? instance;

    void Awake() => instance = this;

    void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Binds every button afresh, so one tap runs its action once however often this runs.</summary>
    public void UpdateCanvas()
    {
        Bind(dimplButton, () => PlayToy(200));
        Bind(squishyToyButton, () => PlayToy(414));
        Bind(snakeButton, () => ScreenActions.LoadSideScene("SnakeAndLadders"));
        Bind(horseRacingButton, () => ScreenActions.LoadSideScene("Ludo"));
        Bind(squishyBallButton, () => ScreenActions.LoadSideScene("SquishyBall"));
        Bind(battleShip, () => ScreenActions.LoadSideScene("BattleShip"));
        Bind(electricFan, () => ScreenActions.LoadSideScene("ElectricFan"));
        Bind(kickBoxing, () => ScreenActions.LoadSideScene("Boxing"));
        Bind(soapSlasher, () => ScreenActions.LoadSideScene("SoapSlasher"));
        Bind(fidgetSpinner, () => ScreenActions.LoadSideScene("FidgetSpinner"));
    }

    static void Bind(Button? button, Action action)
    {
        if (button == null) return;
        button.onClick.RemoveAllListeners();
        button.onClick.AddListener(action);
    }

    static void PlayToy(int level)
    {
        TheCollector.level = level;
        TheGrandMaster.ChooseGameMode(GameMode.JUST_PLAY_TOY);
    }

    /// <summary>The picture of the panel's card for the level being played (cards start at level 200).</summary>
    public Sprite? GetCurrentLevelSprite()
    {
        int i = TheCollector.level - 200;
        if (i < 0 || i >= transform.childCount) return null;
        var card = transform.GetChild(i);
        return card.childCount > 0 ? card.GetChild(0).GetComponent<Image>()?.sprite : null;
    }
}
