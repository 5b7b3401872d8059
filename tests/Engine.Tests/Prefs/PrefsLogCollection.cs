namespace Engine.Tests.Prefs;

/// <summary>Preference tests that read the global log run by themselves, so no other test's lines
/// mix with theirs and theirs reach no other test.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class PrefsLogCollection
{
    public const string Name = "Prefs log";
}
