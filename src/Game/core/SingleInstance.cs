using Engine;

namespace BubbleDuel;

/// <summary>
/// The rule of a scene's one-of-a-kind services (its audio manager): the first copy takes the
/// class-wide slot; a second copy destroys its own object and leaves the first in place.
/// </summary>
public static class SingleInstance
{
    /// <summary>Takes the slot for <paramref name="self"/>; false (and its object destroyed) when another copy holds it.</summary>
    public static bool Claim<T>(ref T? slot, T self) where T : Component
    {
        // Compared as engine objects, so a copy already destroyed does not count as holding the slot.
        EngineObject? holder = slot;
        if (holder != null && holder != self)
        {
            EngineObject.Destroy(self.gameObject);
            return false;
        }
        slot = self;
        return true;
    }

    /// <summary>Empties the slot when <paramref name="self"/> holds it; true when it did.</summary>
    public static bool Release<T>(ref T? slot, T self) where T : Component
    {
        if (!ReferenceEquals(slot, self)) return false;
        slot = null;
        return true;
    }
}
