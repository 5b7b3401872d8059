namespace Engine.RaylibBackend;

/// <summary>One playing sound: a player of a clip's sound, or a loop stream.</summary>
internal struct Voice
{
    public int Generation;
    public bool InUse;
    public ClipSound? Sound;
    public int Player;
    public LoopStream? Loop;
}
