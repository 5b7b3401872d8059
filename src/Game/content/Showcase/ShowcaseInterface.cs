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

    string[] popsTexts = [];

    /// <summary>The counter's line for every count of a board, all made the first time the board is counted.</summary>
    public void SetPops(int n, int of)
    {
        if (counter is null) return;
        if (popsTexts.Length != of + 1)
        {
            popsTexts = new string[of + 1];
            for (int i = 0; i <= of; i++) popsTexts[i] = $"Popped {i} / {of}";
        }
        counter.text = (uint)n < (uint)popsTexts.Length ? popsTexts[n] : $"Popped {n} / {of}";
    }

    public void SetFill(float f)
    {
        if (fill is not null) fill.fillAmount = f;
    }
}
