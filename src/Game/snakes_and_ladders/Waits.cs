using Engine;

namespace SnakeAndLadders;

/// <summary>The race's fixed pauses, made once: a turn yields these again and again.</summary>
static class Waits
{
    public static readonly WaitForSeconds Half = new(0.5f);
    public static readonly WaitForSeconds One = new(1f);
    public static readonly WaitForSeconds OneAndHalf = new(1.5f);
    public static readonly WaitForSeconds Two = new(2f);
    public static readonly WaitForSeconds SettleCheck = new(0.475f);
}
