namespace Engine.RaylibBackend;

/// <summary>Thrown instead of opening a window that would crash the process.</summary>
public sealed class NoDisplayException : Exception
{
    public NoDisplayException(string message) : base(message) { }

    public NoDisplayException() { }

    public NoDisplayException(string message, Exception inner) : base(message, inner) { }
}
