namespace BubbleDuel.Tests.Ads;

/// <summary>Lets the game's developer lines through to the test's log while it is held.</summary>
public sealed class DeveloperLog : IDisposable
{
    readonly bool was = Engine.Debug.Verbose;

    public DeveloperLog() => Engine.Debug.Verbose = true;

    public void Dispose() => Engine.Debug.Verbose = was;
}
