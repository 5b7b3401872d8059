using Engine;

namespace BubbleDuel.Content.Scenes;

public static partial class MainSceneBuilder
{
    /// <summary>
    /// The invisible table the dice land on: a floor in the board's plane and four walls just
    /// inside the screen's edges, tall enough that a die thrown at the camera cannot leave.
    /// </summary>
    static void BuildTable()
    {
        var table = new GameObject("Table") { layer = Physics.IgnoreRaycastLayer };
        float halfH = CameraSize, halfW = CameraSize * Screen.width / Screen.height;
        const float thick = 2f, depthFront = -9f, depthBack = 1.5f;
        float midZ = (depthFront + depthBack) / 2f, spanZ = depthBack - depthFront;
        Wall(table, "Floor", new Vector3(0f, 0f, TableZ + thick / 2f), new Vector3(halfW * 2f + 2f, halfH * 2f + 2f, thick), friction: 0.55f);
        Wall(table, "Left", new Vector3(-halfW - thick / 2f + 0.05f, 0f, midZ), new Vector3(thick, halfH * 2f + 2f, spanZ));
        Wall(table, "Right", new Vector3(halfW + thick / 2f - 0.05f, 0f, midZ), new Vector3(thick, halfH * 2f + 2f, spanZ));
        Wall(table, "Top", new Vector3(0f, halfH + thick / 2f - 0.55f, midZ), new Vector3(halfW * 2f + 2f, thick, spanZ));
        Wall(table, "Bottom", new Vector3(0f, -halfH - thick / 2f + 0.55f, midZ), new Vector3(halfW * 2f + 2f, thick, spanZ));
    }

    static void Wall(GameObject parent, string name, Vector3 center, Vector3 size, float friction = 0.2f)
    {
        var go = new GameObject(name, parent.transform) { layer = Physics.IgnoreRaycastLayer };
        go.transform.position = center;
        var box = go.AddComponent<BoxCollider>();
        box.size = size;
        box.sharedMaterial = new PhysicMaterial { dynamicFriction = friction, staticFriction = friction, bounciness = 0.25f };
    }
}
