/*
 * Stages of one ad slot; a new slot starts as Empty, the zero value.
 */
namespace BubbleDuel.Ads;

public enum AdSlotState
{
    Empty,
    Loading,
    Ready,
    Showing,
}
