using Engine;
namespace BubbleDuel;
public sealed partial class GameOverScreen : Behaviour
{
    void Start() => TheCollector.gameOverScreen = this;
    public void UpdateCanvas() { }
}
