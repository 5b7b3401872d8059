namespace Engine;

/// <summary>What the pointer hit: the top-most interface graphic's object, and where.</summary>
public readonly record struct RaycastResult(GameObject? gameObject, Vector2 screenPosition)
{
    public bool isValid => gameObject is not null;
}
