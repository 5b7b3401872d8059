using Engine;

namespace BubbleDuel;

/// <summary>The side scenes' pause button: it opens the pause dialog, and so does Esc.</summary>
public sealed class SALPauseButton : Behaviour
{
    void Start()
    {
        var button = GetComponent<Button>();
        if (button == null)
        {
            TheContemplator.Log("The pause button on '" + name + "' has no button to press");
            return;
        }
        button.onClick.AddListener(Open);
    }

    void Update()
    {
        // Esc on an open dialog closes it (the dialog's own key); never reopen in that frame.
        if (!Input.GetKeyDown(KeyCode.Escape) || SALPauseDialog.IsOpen || SALPauseDialog.closedFrame == Time.frameCount) return;
        // The mode choice has its own way back, and an ad on screen owns the keys.
        if (SALGameOverDialog.IsOpen || SALChooseModeCanvas.IsOpen || TheCollector.adShowing) return;
        Open();
    }

    /// <summary>Creates the pause dialog in the active scene; one is enough.</summary>
    public static void Open()
    {
        if (SALPauseDialog.IsOpen) return;
        var prefab = Resources.Load(SALPauseDialog.PrefabPath);
        if (prefab is null)
        {
            TheContemplator.Log("The pause dialog " + SALPauseDialog.PrefabPath + " is missing");
            return;
        }
        EngineObject.Instantiate(prefab);
    }
}
