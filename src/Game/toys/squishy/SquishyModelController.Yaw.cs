using Engine;

namespace BubbleDuel;

public sealed partial class SquishyModelController
{
    /// <summary>Sliding left asks for a turn to positive yaw, right to negative; never past ±15°.</summary>
    void Slide(Vector2 p)
    {
        if (phaseBeginning)
        {
            lastTouchedPosition = p;
            phaseBeginning = false;
            return;
        }
        destRotationY += -(p.X - lastTouchedPosition.X) / TheConverter.psWidth * 2f * 100f;
        destRotationY = Math.Clamp(destRotationY, -MaxYaw, MaxYaw);
        lastTouchedPosition = p;
    }

    /// <summary>
    /// Turns at a steady 20°/s towards the target; a step that would overshoot is skipped, so the
    /// yaw settles within one step of its target.
    /// </summary>
    void Turn(float dt)
    {
        float step = TheConverter.Unitize(destRotationY - curRotationY) * rotatingVelocity * dt;
        if (step * (destRotationY - curRotationY - step) >= 0f) curRotationY += step;
        transform.rotation = Quat.Euler(originalRotation.X, originalRotation.Y + curRotationY, originalRotation.Z);
    }
}
