/*
 * Takes a game object and its whole subtree out of the scene. QueueDestroy only marks and queues
 * it; RunDestroys later calls DestroyNow, which stops the components of the tree, then finishes
 * them, and last unlinks the top object.
 */
namespace Engine;

public sealed partial class GameObject
{
    internal override void QueueDestroy()
    {
        if (IsDestroyQueued || IsDestroyed) return;
        IsDestroyQueued = true;
        GameHost.Current.QueueForDestroy(this);
    }

    internal override void DestroyNow()
    {
        if (IsDestroyed) return;
        IsDestroyQueued = true;
        // Disable everything first, as the whole tree leaves at once; then OnDestroy, leaves first.
        DisableTree();
        DestroyTree();
        // Unlinked only now, so OnDestroy callbacks can still reach the parent.
        if (transform.parent is not null) transform.parent.RemoveChild(transform);
        else scene?.RemoveRoot(this);
    }

    void DisableTree()
    {
        for (int i = 0; i < components.Count; i++) components[i].StopRunning();
        for (int i = 0; i < transform.childCount; i++) transform.GetChild(i).gameObject.DisableTree();
    }

    void DestroyTree()
    {
        for (int i = transform.childCount - 1; i >= 0; i--) transform.GetChild(i).gameObject.DestroyTree();
        // In reverse order the Transform, which was added first, dies after the object's other
        // components.
        for (int i = components.Count - 1; i >= 0; i--) components[i].FinishDestroy();
        IsDestroyQueued = true;
        IsDestroyed = true;
        GameHost.Current.Tweens.KillTarget(this);
    }

    internal void RemoveComponent(Component c) => components.Remove(c);
}
