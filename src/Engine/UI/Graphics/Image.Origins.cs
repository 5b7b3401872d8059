/*
 * Named values for the integer fillOrigin, numbered from 0 in declaration order: Origin360.Top is
 * 2.
 */
namespace Engine;

public sealed partial class Image
{
    public enum OriginHorizontal { Left, Right }

    public enum OriginVertical { Bottom, Top }

    public enum Origin90 { BottomLeft, TopLeft, TopRight, BottomRight }

    public enum Origin180 { Bottom, Left, Top, Right }

    public enum Origin360 { Bottom, Right, Top, Left }
}
