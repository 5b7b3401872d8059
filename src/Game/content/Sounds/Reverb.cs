namespace BubbleDuel.Content.Sounds;

/// <summary>
/// A plain Schroeder reverb: parallel damped combs into series all-passes. The delay lengths are
/// mutually prime-ish so the echoes do not line up into a metallic ring; the right channel's lines
/// are slightly longer than the left's, which is what makes the tail sound wide.
/// </summary>
public sealed class Reverb
{
    static readonly int[] CombLengths = [1116, 1188, 1277, 1356, 1422, 1491];
    static readonly int[] AllPassLengths = [556, 441, 341, 225];
    const int StereoSpread = 23;
    const double WarmUpSeconds = 8;

    readonly CombFilter[] combs;
    readonly AllPassFilter[] allPasses;

    public Reverb(Room room, bool rightChannel = false)
    {
        int spread = rightChannel ? StereoSpread : 0;
        double scale = Math.Clamp(room.Size, 0.05, 1.5);
        double feedback = Math.Clamp(room.Decay, 0, 0.97);
        combs = Array.ConvertAll(CombLengths, n => new CombFilter((int)((n + spread) * scale), feedback, room.Damping));
        allPasses = Array.ConvertAll(AllPassLengths, n => new AllPassFilter((int)((n + spread) * scale)));
    }

    /// <summary>The tail only (no dry signal), at roughly the input's level.</summary>
    public double Process(double x)
    {
        double input = x * 0.12;
        double sum = 0;
        foreach (var comb in combs) sum += comb.Process(input);
        foreach (var allPass in allPasses) sum = allPass.Process(sum);
        return sum;
    }

    /// <summary>Adds the room to a one-shot in place. Leave silence at the end of the buffer for the tail.</summary>
    public static float[] Apply(float[] samples, Room room)
    {
        var reverb = new Reverb(room);
        for (int i = 0; i < samples.Length; i++)
            samples[i] += (float)(room.Wet * reverb.Process(samples[i]));
        return samples;
    }

    /// <summary>
    /// Adds the room to a stereo loop in place. The end of the loop is run through first and only
    /// then the whole loop, so the tail of the end is already ringing at the start: the loop point
    /// stays seamless.
    /// </summary>
    /// <remarks>
    /// The warm-up only needs to be long enough for the tail to die below float precision
    /// (a few seconds even for the hall), not a whole lap. Both sides hear the same mono send, so
    /// they can run at the same time.
    /// </remarks>
    public static void ApplyToLoop(float[] left, float[] right, Room room)
    {
        var send = new float[left.Length];
        for (int i = 0; i < send.Length; i++) send[i] = 0.5f * (left[i] + right[i]);
        Parallel.Invoke(
            () => AddLoopTail(left, send, new Reverb(room), room.Wet),
            () => AddLoopTail(right, send, new Reverb(room, rightChannel: true), room.Wet));
    }

    static void AddLoopTail(float[] channel, float[] send, Reverb reverb, double wet)
    {
        for (int i = Math.Max(0, send.Length - Synth.Samples(WarmUpSeconds)); i < send.Length; i++) reverb.Process(send[i]);
        for (int i = 0; i < send.Length; i++) channel[i] += (float)(wet * reverb.Process(send[i]));
    }
}
