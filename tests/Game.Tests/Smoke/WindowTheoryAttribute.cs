namespace BubbleDuel.Tests.Smoke;

/// <summary>A table of window tests, skipped like <see cref="WindowFactAttribute"/> where no window can be had.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute(bool virtualDisplay = false)
    {
        if (WindowFactAttribute.SkipReason(virtualDisplay) is { } reason) Skip = reason;
    }
}
