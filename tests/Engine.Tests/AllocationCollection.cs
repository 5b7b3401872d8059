namespace Engine.Tests;

/// <summary>
/// Tests that count the bytes a frame allocates run alone: work of other tests landing on the
/// same worker thread (runtime warm-up, shared caches) would otherwise be counted as theirs.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class AllocationCollection
{
    public const string Name = "Allocation counting";
}
