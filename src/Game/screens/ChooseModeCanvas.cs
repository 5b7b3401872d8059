/*
 * Registers itself with TheCollector and wires each mode button to TheGrandMaster in Start, so a
 * press starts the chosen mode directly. UpdateCanvas is separate: it redraws picture and coin
 * count from TheCollector's current values, so it must be called after either changes.
 */
using Engine;

namespace BubbleDuel;

/// <summary>Shown after an owned board was picked: two players, against the computer, or just play.</summary>
public sealed class ChooseModeCanvas : Behaviour
{
    public Button? vsHumanButton, vsComputerButton, justPlayToyButton, homeButton;
    public Image? illustrationImage;
    public Text? consumablesText;

    public const float NotchTopY = -140f;

    void Start()
    {
        TheCollector.chooseModeCanvas = this;
        vsHumanButton?.onClick.AddListener(() => TheGrandMaster.ChooseGameMode(GameMode.VS_HUMAN));
        vsComputerButton?.onClick.AddListener(() => TheGrandMaster.ChooseGameMode(GameMode.VS_COMPUTER));
        justPlayToyButton?.onClick.AddListener(() => TheGrandMaster.ChooseGameMode(GameMode.JUST_PLAY_TOY));
        homeButton?.onClick.AddListener(() => TheGrandMaster.ShowHomeScreen(true));
        // Only the notch adjustment may follow this return; wiring placed below it would be
        // skipped on screens without a notch.
        if (!TheConverter.HasANotch()) return;
        Notch.MoveTo(consumablesText != null ? consumablesText.transform.parent : null, NotchTopY);
        Notch.MoveTo(homeButton != null ? homeButton.transform : null, NotchTopY);
    }

    public void UpdateCanvas()
    {
        if (illustrationImage != null)
        {
            int level = TheCollector.level;
            // Arms are tested top down, so level 150 fails the first and takes the bubble-wrap
            // list's sprite; 400 and above gives null.
            Sprite? picture = level switch
            {
                < 100 => TheCollector.levelsController?.GetCurrentLevelSprite(),
                < 200 => BWLevelsController.instance?.GetCurrentLevelSprite(),
                < 400 => OthersHomeItemController.instance?.GetCurrentLevelSprite(),
                _ => null,
            };
            // A null sprite keeps the previous picture.
            if (picture != null) illustrationImage.sprite = picture;
        }
        if (consumablesText != null) consumablesText.text = TheCollector.coins.ToString();
    }
}
