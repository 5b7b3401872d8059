using Engine;

namespace BubbleDuel;

/// <summary>What the toys' own pause buttons do: put the side scenes' pause dialog over the scene.</summary>
public static class SideScenePause
{
    public const string DialogPath = "Prefabs/SALPauseDialog";

    public static void Open()
    {
        var dialog = Resources.Load(DialogPath);
        if (dialog is null)
        {
            TheContemplator.Log("No pause dialog at " + DialogPath);
            return;
        }
        EngineObject.Instantiate(dialog);
    }
}
