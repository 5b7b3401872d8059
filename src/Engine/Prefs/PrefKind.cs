namespace Engine;

/// <summary>The type a preference key holds; a key holds one type at a time.</summary>
internal enum PrefKind : byte
{
    Int,
    Float,
    String,
}
