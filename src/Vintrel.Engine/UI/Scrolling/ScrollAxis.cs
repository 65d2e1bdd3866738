namespace Vintrel.Engine.UI;

/// <summary>
/// Scrolling along one axis: <see cref="Position"/> is how far the content has moved towards its
/// end (0 shows the start, <see cref="MaxPosition"/> the end). Dragging follows the pointer,
/// stretching past the ends when elastic; once released the content coasts with inertia and
/// springs back inside its bounds.
/// </summary>
public sealed class ScrollAxis
{
    public float ContentLength { get; set; }
    public float ViewLength { get; set; }
    public float Position { get; set; }
    public float Velocity { get; set; }
    public ScrollMovement Movement { get; set; } = ScrollMovement.Elastic;
    /// <summary>Seconds the spring takes to pull overshooting content back.</summary>
    public float Elasticity { get; set; } = 0.1f;
    public bool Inertia { get; set; } = true;
    /// <summary>Fraction of the speed kept after one second of coasting.</summary>
    public float DecelerationRate { get; set; } = 0.135f;
    public bool Dragging { get; private set; }

    float dragStartPosition;
    float previousPosition;
    float springVelocity;

    public float MaxPosition => Math.Max(0, ContentLength - ViewLength);

    /// <summary>0 at the start, 1 at the end; 0 when everything fits.</summary>
    public float Normalized
    {
        get => MaxPosition > 0 ? Position / MaxPosition : 0;
        set
        {
            Position = value * MaxPosition;
            Velocity = 0;
        }
    }

    /// <summary>How far the content sits outside its bounds (negative before the start).</summary>
    public float Overshoot => Position < 0 ? Position : Position > MaxPosition ? Position - MaxPosition : 0;

    public void BeginDrag()
    {
        Dragging = true;
        Velocity = 0;
        dragStartPosition = Position;
        previousPosition = Position;
    }

    /// <summary>Moves to the position the pointer asks for, <paramref name="travel"/> units from where the drag began.</summary>
    public void DragTo(float travel)
    {
        if (!Dragging) return;
        float wanted = dragStartPosition + travel;
        Position = Movement switch
        {
            ScrollMovement.Clamped => Math.Clamp(wanted, 0, MaxPosition),
            ScrollMovement.Elastic => Stretch(wanted),
            _ => wanted,
        };
    }

    public void EndDrag() => Dragging = false;

    /// <summary>Moves by a wheel or keyboard step, clamped to the bounds unless unrestricted.</summary>
    public void Nudge(float amount)
    {
        Position += amount;
        if (Movement != ScrollMovement.Unrestricted) Position = Math.Clamp(Position, 0, MaxPosition);
        Velocity = 0;
    }

    public void Step(float deltaTime)
    {
        if (deltaTime <= 0) return;
        if (Dragging)
        {
            float measured = (Position - previousPosition) / deltaTime;
            Velocity += (measured - Velocity) * Math.Min(1, deltaTime * 10);
            previousPosition = Position;
            return;
        }

        float overshoot = Overshoot;
        if (Movement == ScrollMovement.Elastic && overshoot != 0)
        {
            float target = Position - overshoot;
            Position = SmoothDamp(Position, target, ref springVelocity, Elasticity, deltaTime);
            if (Math.Abs(Position - target) < 0.01f) Position = target;
            Velocity = 0;
        }
        else if (Inertia && Velocity != 0)
        {
            Velocity *= MathF.Pow(DecelerationRate, deltaTime);
            if (Math.Abs(Velocity) < 1) Velocity = 0;
            Position += Velocity * deltaTime;
            springVelocity = Velocity;
        }
        else
            Velocity = 0;

        if (Movement == ScrollMovement.Clamped && Overshoot != 0)
        {
            Position = Math.Clamp(Position, 0, MaxPosition);
            Velocity = 0;
        }
        previousPosition = Position;
    }

    float Stretch(float wanted)
    {
        float bound = Math.Clamp(wanted, 0, MaxPosition);
        float over = wanted - bound;
        if (over == 0 || ViewLength <= 0) return wanted;
        float stretched = (1 - 1 / (Math.Abs(over) * 0.55f / ViewLength + 1)) * ViewLength;
        return bound + Math.Sign(over) * stretched;
    }

    /// <summary>Critically damped approach to <paramref name="target"/>.</summary>
    static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float deltaTime)
    {
        smoothTime = Math.Max(0.0001f, smoothTime);
        float omega = 2f / smoothTime;
        float x = omega * deltaTime;
        float exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        float change = current - target;
        float temp = (velocity + omega * change) * deltaTime;
        velocity = (velocity - omega * temp) * exp;
        return target + (change + temp) * exp;
    }
}
