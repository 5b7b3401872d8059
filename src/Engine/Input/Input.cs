/*
 * Forwards each query to the input state of whichever GameHost is current, looked up again on
 * every call, so nothing is cached here. The down and up queries compare this frame with the
 * previous one, so a press or release shows in them for a single frame.
 */
namespace Engine;

/// <summary>Static face of the running host's input. Positions are pixels, origin bottom-left.</summary>
public static class Input
{
    static InputState S => GameHost.Current.Input;

    public static int touchCount => S.touchCount;
    public static Touch GetTouch(int index) => S.GetTouch(index);
    public static Vector3 mousePosition => new(S.mousePosition, 0);
    public static Vector2 mouseScrollDelta => S.mouseScrollDelta;
    public static Vector3 acceleration => S.acceleration;
    public static bool mousePresent => S.mousePresent;
    public static bool GetMouseButton(int button) => S.GetMouseButton(button);
    public static bool GetMouseButtonDown(int button) => S.GetMouseButtonDown(button);
    public static bool GetMouseButtonUp(int button) => S.GetMouseButtonUp(button);
    public static bool GetKey(KeyCode key) => S.GetKey(key);
    public static bool GetKeyDown(KeyCode key) => S.GetKeyDown(key);
    public static bool GetKeyUp(KeyCode key) => S.GetKeyUp(key);
}
