using Engine;
namespace BubbleDuel;
public sealed partial class SettingCanvas : Behaviour
{
    void Start() => TheCollector.settingCanvas = this;
    public void UpdateCanvas() { }
}
