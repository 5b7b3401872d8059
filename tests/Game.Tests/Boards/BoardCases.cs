using BubbleDuel.Content.Boards;
using Engine;

namespace BubbleDuel.Tests.Boards;

/// <summary>The table every board test runs over, and a board placed the way the game places it.</summary>
public static class BoardCases
{
    /// <summary>How much the boards manager scales a board in a portrait window.</summary>
    public const float Ratio = 6f;

    public static TheoryData<int> Numbers
    {
        get
        {
            var data = new TheoryData<int>();
            foreach (var design in BoardCatalog.All) data.Add(design.number);
            return data;
        }
    }

    public static BoardDesign Design(int number) => BoardCatalog.All.Single(s => s.number == number);

    /// <summary>The template loaded by path, as the boards manager loads it.</summary>
    public static Prefab Template(int number)
    {
        BoardCatalog.RegisterAll();
        return Resources.Load(BoardCatalog.PathPrefix + number) ?? throw new InvalidOperationException($"L{number} is not registered");
    }

    /// <summary>A copy under a manager at (0, 0.2, 0), scaled by <see cref="Ratio"/>.</summary>
    public static GameObject Place(int number)
    {
        var manager = new GameObject("BoardsManager");
        manager.transform.position = new Vector3(0f, 0.2f, 0f);
        var board = Template(number).Instantiate(manager.transform);
        board.transform.localScale *= Ratio;
        return board;
    }

    public static List<GameObject> Bubbles(Transform layout) =>
        Enumerable.Range(0, layout.childCount).Select(i => layout.GetChild(i).gameObject).ToList();

    /// <summary>The main scene's camera: orthographic, half-height 5, at z = −10 looking along +z.</summary>
    public static Camera MakeCamera()
    {
        var go = new GameObject("Main Camera") { tag = "MainCamera" };
        go.transform.position = new Vector3(0f, 0f, -10f);
        var cam = go.AddComponent<Camera>();
        cam.orthographic = true;
        cam.orthographicSize = 5f;
        cam.nearClipPlane = 0.1f;
        cam.farClipPlane = 40f;
        return cam;
    }
}
