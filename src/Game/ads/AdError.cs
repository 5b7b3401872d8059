namespace BubbleDuel.Ads;

/// <summary>Why a load or a show failed: a code (see <see cref="AdErrorCode"/>) and a message.</summary>
public readonly record struct AdError(int code, string message)
{
    public override string ToString() => code + " " + message;
}
