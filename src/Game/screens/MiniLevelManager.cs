using Engine;

namespace BubbleDuel;

/// <summary>
/// Holds the toy screen's four mini lists and shows the one of the family being played; it also
/// gives the confirmation box the picture of a level.
/// </summary>
public sealed class MiniLevelManager : Behaviour
{
    public GameObject? PILevels, BWLevels, DimplLevels, SquishyLevels;
    public static MiniLevelManager? instance;

    void Awake()
    {
        instance = this;
        TheCollector.miniLevelsController = this;
    }

    void Start() => TheTimeKeeper.ScheduleFrames(UpdateCanvas, 1);

    void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void UpdateCanvas()
    {
        PILevels?.SetActive(false);
        BWLevels?.SetActive(false);
        DimplLevels?.SetActive(false);
        SquishyLevels?.SetActive(false);
        int level = TheCollector.level;
        var shown = level switch
        {
            < 100 => PILevels,
            < 200 => BWLevels,
            < 400 => DimplLevels,
            < 600 => SquishyLevels,
            _ => null,
        };
        shown?.SetActive(true);
    }

    /// <summary>Refreshes the four mini lists, push-bubble first; each acts only inside its own family.</summary>
    public static void UpdateAll()
    {
        MiniLevelsController.instance?.UpdateCanvas();
        BWMiniLevelsController.instance?.UpdateCanvas();
        DimplMiniLevelsController.instance?.UpdateCanvas();
        SquishyToyMiniLevelsController.instance?.UpdateCanvas();
    }

    /// <summary>The picture of the mini tile of a level, or null for an index past the table.</summary>
    public Sprite? GetSprite(int index)
    {
        if (index < 0) return null;
        var (list, start) = index switch
        {
            < 100 => (PILevels, 0),
            < 200 => (BWLevels, 100),
            < 400 => (DimplLevels, 200),
            < 600 => (SquishyLevels, 400),
            _ => ((GameObject?)null, 0),
        };
        if (list == null || list.transform.childCount == 0) return null;
        var viewport = list.transform.GetChild(0);
        if (viewport.childCount == 0) return null;
        var content = viewport.GetChild(0);
        int position = index - start;
        if (position >= content.childCount) return null;
        var tile = content.GetChild(position);
        return tile.childCount > 0 ? tile.GetChild(0).GetComponent<Image>()?.sprite : null;
    }
}
