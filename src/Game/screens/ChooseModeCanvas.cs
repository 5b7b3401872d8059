using Engine;
namespace BubbleDuel;
public sealed partial class ChooseModeCanvas : Behaviour
{
    void Start() => TheCollector.chooseModeCanvas = this;
    public void UpdateCanvas() { }
}
