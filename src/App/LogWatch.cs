using Engine;

namespace BubbleDuel.App;

/// <summary>Counts the error lines of the engine's log while passing every line on.</summary>
public sealed class LogWatch : IDisposable
{
    readonly Action<LogLevel, string> previous;
    int errors;

    public LogWatch()
    {
        previous = Debug.Sink;
        Debug.Sink = (level, line) =>
        {
            if (level == LogLevel.Error) Interlocked.Increment(ref errors);
            previous(level, line);
        };
    }

    public int Errors => Volatile.Read(ref errors);

    public void Dispose() => Debug.Sink = previous;
}
