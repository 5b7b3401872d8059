using Engine;

namespace TSoapSlasher;

public sealed partial class SwordController
{
    /// <summary>The spin limit of a loose piece, radians per second.</summary>
    public const float LooseSpin = 40f;

    /// <summary>A loose piece this far from the bar has flown out of sight and is put to rest.</summary>
    public const float OutOfSight = 5f;

    /// <summary>A piece flying up this high is about to fill the camera: it is put to rest too.</summary>
    public const float CameraNear = 1.3f;

    // The push and spin each loose piece keeps getting, step after step, until it is out of sight.
    Rigidbody[] looseBodies = [];
    Vector3[] looseForce = [], looseTorque = [], looseFrom = [];
    float[] looseClear = [];
    int looseCount;

    /// <summary>Pieces flying now (tests and the benchmark read it).</summary>
    public int flyingCount => looseCount;

    void ReserveLoose(int pieces)
    {
        if (looseBodies.Length >= pieces) return;
        Array.Resize(ref looseBodies, pieces);
        Array.Resize(ref looseForce, pieces);
        Array.Resize(ref looseTorque, pieces);
        Array.Resize(ref looseFrom, pieces);
        Array.Resize(ref looseClear, pieces);
    }

    void BreakLoose(GameObject piece)
    {
        var body = piece.GetComponent<Rigidbody>();
        if (body is null) return;
        body.isKinematic = false;
        var p = piece.transform.position;
        var v = new Vector3(-Sign(p.X) * Engine.Random.Range(15f, 30f), 0f, -Sign(p.Z) * Engine.Random.Range(30f, 60f));
        var force = piece.transform.TransformPoint(v);
        var torque = new Vector3(Engine.Random.Range(-40f, 40f), 0f, Engine.Random.Range(-40f, 40f));
        body.maxAngularVelocity = LooseSpin;
        body.sweepWhenFast = false; // a flying chip need not be exact, and sweeping hundreds costs
        if (looseCount == looseBodies.Length) ReserveLoose(Math.Max(8, looseCount * 2));
        looseBodies[looseCount] = body;
        looseForce[looseCount] = force;
        looseTorque[looseCount] = torque;
        looseFrom[looseCount] = p;
        // The spin starts once the piece is out of its slot: spun in place it would wedge itself
        // between its neighbours and never leave.
        float cell = piece.GetComponent<BoxCollider>() is { } box ? box.size.X * piece.transform.lossyScale.X : 0.1f;
        looseClear[looseCount] = 0.6f * cell;
        looseCount++;
    }

    static float Sign(float v) => MathF.Abs(v) < 0.001f ? 0f : MathF.Sign(v);

    void FixedUpdate()
    {
        var home = transform.parent is { } container ? container.position : Vector3.Zero;
        for (int i = looseCount - 1; i >= 0; i--)
        {
            var body = looseBodies[i];
            if (body == null || !body.gameObject.activeInHierarchy)
            {
                DropLoose(i);
                continue;
            }
            var at = body.position;
            if (Vector3.DistanceSquared(at, home) > OutOfSight * OutOfSight || at.Y - home.Y > CameraNear)
            {
                SoapGenerator.PutToRest(body.gameObject);
                DropLoose(i);
                continue;
            }
            body.AddForce(looseForce[i]);
            if (looseClear[i] <= 0f) body.AddTorque(looseTorque[i]);
            else if (Vector3.DistanceSquared(at, looseFrom[i]) > looseClear[i] * looseClear[i]) looseClear[i] = 0f;
        }
    }

    void ForgetLoose()
    {
        for (int i = 0; i < looseCount; i++) looseBodies[i] = null!;
        looseCount = 0;
    }

    void DropLoose(int i)
    {
        looseCount--;
        looseBodies[i] = looseBodies[looseCount];
        looseForce[i] = looseForce[looseCount];
        looseTorque[i] = looseTorque[looseCount];
        looseFrom[i] = looseFrom[looseCount];
        looseClear[i] = looseClear[looseCount];
        looseBodies[looseCount] = null!;
    }
}
