using Engine;

namespace BubbleDuel.Content.Showcase;

/// <summary>The showcase's interface: a title, a status line, a pop counter, a fill bar and a button.</summary>
public sealed class ShowcaseInterface : Behaviour
{
    public Text? title, status, counter;
    public Image? fill;
    public Button? dropButton;

    public void SetStatus(string s)
    {
        if (status is not null) status.text = s;
    }

    public void SetPops(int n, int of)
    {
        if (counter is not null) counter.text = $"Popped {n} / {of}";
    }

    public void SetFill(float f)
    {
        if (fill is not null) fill.fillAmount = f;
    }
}
