using Engine;

namespace BubbleDuel;

/// <summary>The OK dialog that tells the player about a failure or a success.</summary>
public sealed class MsgBoxController : Behaviour
{
    public Button? OK;
    public Text? text;
    public Image? illustration;
    public Sprite? noCoin, noInternet, info;

    void Start()
    {
        TheCollector.msgBoxController = this;
        OK?.onClick.AddListener(Ok);
    }

    public void UpdateString(string msg, MsgBoxMessageType messageType)
    {
        if (text != null) text.text = msg;
        if (illustration != null)
            illustration.sprite = messageType switch
            {
                MsgBoxMessageType.NOT_ENOUGH_COIN => noCoin,
                MsgBoxMessageType.NO_INTERNET => noInternet,
                _ => info,
            };
    }

    /// <summary>OK: resumes the duel only when a playing screen is on top.</summary>
    public void Ok()
    {
        if (GameModes.IsPlayingScreen(TheCollector.topScreen)) TheGrandMaster.ResumeTheGame();
        gameObject.SetActive(false);
    }
}
