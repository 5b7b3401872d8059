namespace BubbleDuel;

public sealed partial class LoadingScreenController
{
    static readonly string[] percents = MakePercents();

    /// <summary>The bar's fill for a loader progress: a load is done loading at 0.9.</summary>
    public static float Fill(float loaderProgress) => Math.Clamp(loaderProgress / 0.9f, 0f, 1f);

    /// <summary>The label for a fill: its whole percent followed by "%" (0.5 reads "50%").</summary>
    public static string Percent(float fill)
    {
        // A hair of slack so 0.45 / 0.9 in floats reads 50, not 49.
        int whole = (int)(Math.Clamp(fill, 0f, 1f) * 100f + 1e-3f);
        return percents[whole];
    }

    static string[] MakePercents()
    {
        var texts = new string[101];
        for (int i = 0; i <= 100; i++) texts[i] = i + "%";
        return texts;
    }
}
