using Engine;
namespace BubbleDuel;
public sealed partial class HomeScreen : Behaviour
{
    void Start() => TheCollector.homeScreen = this;
    public void UpdateCanvas() { }
}
