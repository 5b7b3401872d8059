/*
 * Collects its child objects as stars when it starts, replacing any array set before, and repaints
 * the whole row at each tap.
 */
using Engine;

namespace BubbleDuel;

/// <summary>A row of stars; tapping one lights it and every star before it.</summary>
public sealed class StarsController : Behaviour
{
    public GameObject[] stars = [];
    public Sprite? off, on;

    void Start()
    {
        stars = new GameObject[transform.childCount];
        for (int j = 0; j < stars.Length; j++)
        {
            stars[j] = transform.GetChild(j).gameObject;
            // The loop variable is shared by the lambdas, so without this copy every star would
            // pass the final count.
            int index = j;
            stars[j].GetComponent<Button>()?.onClick.AddListener(() => UpdateStars(index));
        }
    }

    public void UpdateStars(int index)
    {
        for (int j = 0; j < stars.Length; j++)
        {
            var image = stars[j].GetComponent<Image>();
            // Index 2 in a row of five lights stars 0 to 2 and turns 3 and 4 off.
            if (image != null) image.sprite = j <= index ? on : off;
        }
    }
}
