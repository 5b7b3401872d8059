using Engine;

namespace BubbleDuel;

/// <summary>
/// Sound and vibration of the main scene: three channels (music, pops, dice) kept muted or
/// audible by the settings and by whether a full-screen ad is showing.
/// </summary>
public sealed class Thor : Behaviour
{
    public AudioSource? backgroundMusic;
    public AudioSource? popSound;
    public AudioSource? diceSound;

    /// <summary>Pop variants played in turn, so a run of pops never sounds machine-gunned.</summary>
    public AudioClip[] popVariants = [];
    int nextPop;

    void Start()
    {
        TheCollector.thor = this;
        UpdateThor();
    }

    public void PlayPopSound() => PlayPopSound(1f);

    /// <summary>Plays the pop channel at a pitch (bigger bubbles pop lower).</summary>
    public void PlayPopSound(float pitch)
    {
        if (popSound is null) return;
        popSound.pitch = pitch;
        if (popVariants.Length > 0)
        {
            popSound.PlayOneShot(popVariants[nextPop]);
            nextPop = (nextPop + 1) % popVariants.Length;
        }
        else popSound.Play();
    }

    public void PlayDiceSound() => diceSound?.Play();

    public void Vibrate()
    {
        if (TheCollector.vibrationOn && !TheCollector.adShowing) Handheld.Vibrate();
    }

    public void UpdateThor()
    {
        bool ad = TheCollector.adShowing;
        if (backgroundMusic is not null) backgroundMusic.mute = !TheCollector.musicOn || ad;
        if (popSound is not null) popSound.mute = !TheCollector.soundOn || ad;
        if (diceSound is not null) diceSound.mute = !TheCollector.soundOn || ad;
    }

    /// <summary>The one call after any change of the settings or the ad state.</summary>
    public static void UpdateSettings()
    {
        if (TheCollector.thor != null) TheCollector.thor.UpdateThor();
        SideSceneSettingsChanged?.Invoke();
    }

    /// <summary>Side scenes with their own sound managers listen here.</summary>
    public static event Action? SideSceneSettingsChanged;
}
