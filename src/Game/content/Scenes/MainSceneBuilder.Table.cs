using Engine;

namespace BubbleDuel.Content.Scenes;

public static partial class MainSceneBuilder
{
    /// <summary>
    /// The invisible table the dice land on: a floor in the board's plane and four walls round the
    /// play area (between the players' panels), tall enough that a die thrown at the camera
    /// cannot leave. The dice fit the walls to the window before every throw.
    /// </summary>
    static void BuildTable()
    {
        var table = new GameObject("Table") { layer = Physics.IgnoreRaycastLayer };
        const float thick = TableWalls.Thickness, depthFront = -9f, depthBack = 1.5f;
        float midZ = (depthFront + depthBack) / 2f, spanZ = depthBack - depthFront;
        var walls = table.AddComponent<TableWalls>();
        walls.floor = Wall(table, "Floor", new Vector3(0f, 0f, TableZ + thick / 2f), new Vector3(1f, 1f, thick), friction: 0.55f);
        walls.left = Wall(table, "Left", new Vector3(0f, 0f, midZ), new Vector3(thick, 1f, spanZ));
        walls.right = Wall(table, "Right", new Vector3(0f, 0f, midZ), new Vector3(thick, 1f, spanZ));
        walls.top = Wall(table, "Top", new Vector3(0f, 0f, midZ), new Vector3(1f, thick, spanZ));
        walls.bottom = Wall(table, "Bottom", new Vector3(0f, 0f, midZ), new Vector3(1f, thick, spanZ));
        walls.Fit(PlayArea.World());
    }

    static BoxCollider Wall(GameObject parent, string name, Vector3 center, Vector3 size, float friction = 0.2f)
    {
        var go = new GameObject(name, parent.transform) { layer = Physics.IgnoreRaycastLayer };
        go.transform.position = center;
        var box = go.AddComponent<BoxCollider>();
        box.size = size;
        box.sharedMaterial = new PhysicMaterial { dynamicFriction = friction, staticFriction = friction, bounciness = 0.25f };
        return box;
    }
}
