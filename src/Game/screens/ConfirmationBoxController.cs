using Engine;

namespace BubbleDuel;

/// <summary>The yes/no dialog shown before a board is bought with coins.</summary>
public sealed class ConfirmationBoxController : Behaviour
{
    public Button? yesButton, noButton;
    public Text? text;
    public Image? illustrationImage;

    void Start()
    {
        TheCollector.confirmationBoxController = this;
        noButton?.onClick.AddListener(() => gameObject.SetActive(false));
    }

    public void UpdateConfirmationActions(int index, Action yes, Action no)
    {
        if (illustrationImage != null && MiniLevelManager.instance != null)
        {
            var picture = MiniLevelManager.instance.GetSprite(index);
            if (picture != null) illustrationImage.sprite = picture;
        }
        int status = LevelTable.IsValidIndex(index) ? TheCollector.levelStatus[index] : 0;
        if (text != null) text.text = status > 0 ? status.ToString() : "0";
        yesButton?.onClick.RemoveAllListeners();
        noButton?.onClick.RemoveAllListeners();
        yesButton?.onClick.AddListener(() =>
        {
            yes();
            Close();
        });
        noButton?.onClick.AddListener(() =>
        {
            no();
            Close();
        });
    }

    /// <remarks>
    /// The box paused the game it was opened over; a playing screen under it plays on once the
    /// question is answered, either way, unless the answer opened a message of its own (its OK
    /// resumes instead).
    /// </remarks>
    void Close()
    {
        gameObject.SetActive(false);
        var message = TheCollector.msgBoxController;
        bool messageShowing = message != null && message.gameObject.activeInHierarchy;
        if (GameModes.IsPlayingScreen(TheCollector.topScreen) && !messageShowing) TheGrandMaster.ResumeTheGame();
    }

    /// <summary>What the yes button does now (for a keyboard or a test).</summary>
    public void Yes() => yesButton?.onClick.Invoke();

    public void No() => noButton?.onClick.Invoke();
}
