/*
 * Builds a walled board with a set of dice and plays the game's part in a throw. A test first
 * creates its world, then calls Prepare to hang the dice, Roll to throw them, and Check after the
 * frames it steps. Roll resets the last poses and the still time that Check works with. All three
 * draw from the shared Random, so a repeatable throw needs the same calls in the same order.
 */
namespace Engine.Tests.PhysicsTests;

/// <summary>
/// The dice set-up the duel puts the physics through: a thin board in the x-y plane under gravity
/// (0, 0, 15), walls around it, small scaled boxes hung near the camera and thrown with large
/// impulses, nudged every frame while they fly.
/// </summary>
internal sealed class DiceRig
{
    public const float BoardThickness = 0.05f;
    public readonly List<Rigidbody> dice = new();
    /// <summary>
    /// Each die's pose at the last Check, by index in dice; Roll fills it with far-off values.
    /// </summary>
    readonly Vector3[] lastPosition;
    readonly Quaternion[] lastRotation;
    /// <summary>
    /// Seconds for which the whole set has been still without a break.
    /// </summary>
    float freezing;

    public DiceRig(int count)
    {
        Physics.gravity = new Vector3(0, 0, 15);
        // The board's face is at z = 0; the dice come from negative z.
        TestWorld.Box("board", new Vector3(0, 0, BoardThickness / 2f), new Vector3(6, 8, BoardThickness));
        // Centred at z = -3 and 6 deep, the walls reach from the board's face at 0 out to z = -6.
        TestWorld.Box("wall +x", new Vector3(3, 0, -3), new Vector3(BoardThickness, 8, 6));
        TestWorld.Box("wall -x", new Vector3(-3, 0, -3), new Vector3(BoardThickness, 8, 6));
        TestWorld.Box("wall +y", new Vector3(0, 4, -3), new Vector3(6, BoardThickness, 6));
        TestWorld.Box("wall -y", new Vector3(0, -4, -3), new Vector3(6, BoardThickness, 6));
        var controller = new GameObject("dice");
        for (int i = 0; i < count; i++)
        {
            var die = new GameObject("die " + i);
            die.transform.SetParent(controller.transform, false);
            die.AddComponent<BoxCollider>().size = new Vector3(0.1f);
            die.transform.localScale = new Vector3(4.5f);
            dice.Add(die.AddComponent<Rigidbody>());
        }
        lastPosition = new Vector3[count];
        lastRotation = new Quaternion[count];
    }

    /// <summary>
    /// World edge length of a die: the collider's 0.1 times the scale 4.5 set in the constructor.
    /// Change them together.
    /// </summary>
    public const float Size = 0.45f;

    /// <summary>Hangs the dice, weightless, in front of player 1.</summary>
    public void Prepare()
    {
        for (int i = 0; i < dice.Count; i++)
        {
            var rb = dice[i];
            rb.velocity = Vector3.Zero;
            rb.mass = Random.Range(1.6f, 1.9f);
            rb.transform.position = new Vector3(1.2f * Size * i, -3.3f, 0.4f * i - 5.5f);
            rb.transform.eulerAngles = new Vector3(Random.Range(0f, 360f), Random.Range(0f, 360f), Random.Range(0f, 360f));
            rb.useGravity = false;
        }
    }

    public void Roll()
    {
        for (int i = 0; i < dice.Count; i++)
        {
            var rb = dice[i];
            var d = rb.transform.position;
            rb.useGravity = true;
            rb.AddTorque(new Vector3(Random.Range(300f, 500f), Random.Range(300f, 500f), Random.Range(300f, 500f)), ForceMode.Impulse);
            float r1 = Random.Range(-0.2f, 0.2f), k1 = Random.Range(2.8f, 3f), r2 = Random.Range(-0.2f, 0.2f);
            float k2 = Random.Range(2.8f, 3f), r3 = Random.Range(-0.1f, 0.1f), r4 = Random.Range(-0.4f, 0.4f);
            // Aims at the middle of the board: for d.Y = -3.3, k2 = 2.9 and no jitter, the y
            // impulse is 1.5 * 2.9 * 3.3, about 14.4.
            var f = new Vector3(1.5f * k1 * (r1 - d.X), 1.5f * (r3 + k2 * (r2 - d.Y)), 1.5f * r4);
            // Pushing away from the centre adds spin to the flight.
            rb.AddForceAtPosition(f, d - BoundsSize(rb), ForceMode.Impulse);
            rb.AddTorque(new Vector3(Random.Range(-150f, 150f), Random.Range(-150f, 150f), Random.Range(-150f, 150f)), ForceMode.Impulse);
            // So far away that the first Check cannot take a die for still.
            lastPosition[i] = new Vector3(1000);
            lastRotation[i] = Quat.Euler(new Vector3(-100));
        }
        freezing = 0f;
    }

    static Vector3 BoundsSize(Rigidbody rb) => rb.GetComponent<BoxCollider>()!.bounds.size;

    /// <summary>The per-frame corrections and stillness check; true once the set has been still for 0.25 s.</summary>
    public bool Check(float frameTime)
    {
        bool still = true;
        for (int i = 0; i < dice.Count; i++)
        {
            var rb = dice[i];
            var d = rb.transform.position;
            if (d.Z < -7.5f) rb.velocity = new Vector3(0, 0, 3);
            if (d.Z > 1f) rb.velocity = new Vector3(0, 0, -1);
            if (MathF.Abs(d.Y) > 0.5f && d.Z < -1.5f)
            {
                // The x range depends on the index, which spreads the dice: die 0 gets -0.15 to 0,
                // die 2 gets 0.15 to 0.3. The 0.09 points back towards y = 0; as |d.Y| is over 0.5
                // here, v cannot flip its sign, though u can outweigh it in a single push.
                float x = Random.Range(0.15f * (i - 1), 0.15f * i), v = Random.Range(-0.1f, 0.1f), u = Random.Range(-0.15f, 0.15f);
                var push = new Vector3(x, u + (v - d.Y > 0f ? 0.09f : -0.09f), Random.Range(-0.4f, 0f));
                rb.AddForceAtPosition(push, d - BoundsSize(rb), ForceMode.Impulse);
            }
            else if (d.Z < -1.5f)
            {
                rb.velocity += new Vector3(Random.Range(-0.1f, 0.1f), Random.Range(-0.1f, 0.1f), 4.1f);
            }
            // A speed in units per second, whereas turned below is in degrees since the last call.
            float moved = Vector3.Distance(d, lastPosition[i]) / frameTime;
            // Abs is there because q and -q are the same rotation, and Min because a dot product
            // rounded above 1 would make Acos return NaN.
            float turned = 2f * MathF.Acos(Math.Min(1f, MathF.Abs(Quaternion.Dot(rb.transform.rotation, lastRotation[i])))) * 180f / MathF.PI;
            // Written as a negation so that a NaN counts as moving. The z limit keeps a die that
            // hangs in the air from counting as settled.
            if (!(moved < 0.1f && turned < 0.5f && d.Z >= -2.5f)) still = false;
            lastPosition[i] = d;
            lastRotation[i] = rb.transform.rotation;
        }
        freezing = still ? freezing + frameTime : 0f;
        return freezing > 0.25f;
    }
}
