using Raylib_cs;

namespace Engine.RaylibBackend;

/// <summary>One of a clip's sounds (the uploaded one or an alias of it) and who plays on it.</summary>
internal struct ClipPlayer
{
    public Sound Sound;

    /// <summary>Slot of the voice playing on it, -1 when free.</summary>
    public int Voice;

    /// <summary>When it was last started (a sequence number), to take over the oldest when all are busy.</summary>
    public long StartedAt;
}
