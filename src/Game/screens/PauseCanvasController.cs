using Engine;
namespace BubbleDuel;
public sealed partial class PauseCanvasController : Behaviour
{
    void Start() => TheCollector.pauseCanvas = this;
    public void UpdateCanvas() { }
}
