/*
 * Throws the dice and follows the throw until it yields a number. Roll gives each die its impulses
 * and sets the shared dice state to ROLLING; while that lasts, Update steers the dice, compares
 * them with their last pose and decides when the throw is over. It then hands the sum of the faces
 * to TheGrandMaster. The per-die arrays share one index, so they must stay the same length, as
 * Adopt makes them.
 */
using Engine;

namespace BubbleDuel;

public sealed partial class DiceController
{
    static readonly Quaternion movingMarker = Quat.Euler(-100f, -100f, -100f);

    public void Roll()
    {
        if (TheCollector.diceState == DiceState.ROLLING) return;
        TheCollector.diceState = DiceState.ROLLING;
        TheCollector.thor?.PlayDiceSound();
        var b = BoardPosition;
        for (int i = 0; i < dices.Length; i++)
        {
            var body = rigidbodies[i];
            if (dices[i] == null || body == null) continue;
            var d = dices[i].transform.position;
            var s = RenderSize(dices[i]);
            // PrepareForAMove switches gravity off while the dice hang, so the throw has to
            // restore it.
            body.useGravity = true;
            body.AddTorque(new Vector3(Random.Range(300f, 500f), Random.Range(300f, 500f), Random.Range(300f, 500f)), ForceMode.Impulse);
            float r1 = Random.Range(-0.2f, 0.2f), k1 = Random.Range(2.8f, 3.0f);
            float r2 = Random.Range(-0.2f, 0.2f), k2 = Random.Range(2.8f, 3.0f);
            float r3 = Random.Range(-0.1f, 0.1f), r4 = Random.Range(-0.4f, 0.4f);
            // The push grows with the distance to the board: a die 3.3 below it, with k2 at 2.9
            // and no jitter, gets 1.5 × 2.9 × 3.3, about 14.4 upwards.
            var force = new Vector3(1.5f * k1 * (b.X + r1 - d.X), 1.5f * (r3 + k2 * (b.Y + r2 - d.Y)), 1.5f * r4);
            body.AddForceAtPosition(force, d - s, ForceMode.Impulse);
            body.AddTorque(new Vector3(Random.Range(-150f, 150f), Random.Range(-150f, 150f), Random.Range(-150f, 150f)), ForceMode.Impulse);
            // So far from any real place that the first Update measures a huge speed and cannot
            // take the die for still.
            lastPosition[i] = new Vector3(1000f, 1000f, 1000f);
            lastRotation[i] = movingMarker;
        }
        freezingCount = 0f;
        rollStart = Time.time;
    }

    Vector3 BoardPosition => TheCollector.boardsManager != null ? TheCollector.boardsManager.transform.position : Vector3.Zero;

    void Update()
    {
        if (TheCollector.diceState != DiceState.ROLLING) return;
        float dt = Time.deltaTime;
        var b = BoardPosition;
        bool allStill = true;
        for (int i = 0; i < dices.Length; i++)
        {
            var die = dices[i];
            var body = rigidbodies[i];
            if (die == null || body == null) continue;
            var t = die.transform;
            var d = t.position;
            if (d.Z < -7.5f) body.velocity = new Vector3(0f, 0f, 3f);
            d = t.position;
            if (d.Z > 1f) body.velocity = new Vector3(0f, 0f, -1f);
            d = t.position;
            if (MathF.Abs(b.Y - d.Y) > 0.5f && d.Z < -1.5f)
            {
                var s = RenderSize(die);
                // Die 0 draws from -0.15 to 0 and die 1 from 0 to 0.15, which nudges them apart.
                float x = Random.Range(0.15f * (i - 1), 0.15f * i);
                float v = Random.Range(-0.1f, 0.1f);
                float u = Random.Range(-0.15f, 0.15f);
                float z = Random.Range(-0.4f, 0f);
                float y = u + (b.Y + v - d.Y > 0f ? 0.09f : -0.09f);
                body.AddForceAtPosition(new Vector3(x, y, z), d - s, ForceMode.Impulse);
            }
            else if (d.Z < -1.5f)
            {
                float p = Random.Range(-0.1f, 0.1f), q = Random.Range(-0.1f, 0.1f);
                body.velocity += new Vector3(p, q, 4.1f);
            }
            d = t.position;
            var rot = t.rotation;
            // The dt test avoids dividing by zero, and the z limit keeps a die that is slow in
            // mid-air from counting as settled.
            bool still = dt > 0f && (d - lastPosition[i]).Length() / dt < 0.1f && Quat.Angle(rot, lastRotation[i]) < 0.5f && d.Z >= -2.5f;
            if (!still) allStill = false;
            lastPosition[i] = d;
            lastRotation[i] = rot;
        }
        bool landed = false;
        // One moving die restarts the count for all; with no dice this holds at once and the
        // result is 0.
        if (allStill)
        {
            freezingCount += dt;
            if (freezingCount > SettleSeconds) landed = true;
        }
        else freezingCount = 0f;
        if (Time.time - rollStart > TimeOutSeconds) landed = true;
        if (landed)
        {
            // Set before the call, so that a Roll made from inside it is not turned away by the
            // ROLLING check.
            TheCollector.diceState = DiceState.LANDED;
            TheGrandMaster.RollResultComesBack(GetResult());
        }
    }

    /// <summary>The sum of the faces looking at the camera; a die without faces adds nothing.</summary>
    public int GetResult()
    {
        int sum = 0;
        foreach (var die in dices)
            if (die != null) sum += FaceUp(die);
        return sum;
    }

    /// <summary>
    /// The value a die shows: the child index + 1 of its "Face" child nearest the camera (smallest
    /// world z; on a tie the first in child order), or 0 when it has no face.
    /// </summary>
    public static int FaceUp(GameObject die)
    {
        var t = die.transform;
        int best = -1;
        float bestZ = float.PositiveInfinity;
        for (int c = 0; c < t.childCount; c++)
        {
            var child = t.GetChild(c);
            // Untagged children are skipped but still use up an index, so one placed before the
            // faces would raise their values.
            if (!child.CompareTag(FaceTag)) continue;
            float z = child.position.Z;
            if (z < bestZ)
            {
                bestZ = z;
                best = c;
            }
        }
        return best + 1;
    }
}
