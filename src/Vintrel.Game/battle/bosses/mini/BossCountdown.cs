namespace Vintrel.Game.Battle.Bosses;

/// <summary>A count-down of game seconds that a boss steps each frame; it ends once at most a rounding slack is left.</summary>
internal struct BossCountdown
{
    /// <summary>What is left over from summed frame times once the whole span has passed.</summary>
    public const float SLACK = 1e-4f;

    /// <summary>Seconds left; zero when it is not running.</summary>
    public float Left { get; private set; }

    public readonly bool Running => Left > 0f;

    public void Start(float seconds) => Left = seconds;

    public void Stop() => Left = 0f;

    /// <summary>Steps it by <paramref name="deltaTime"/>; true in the step in which it ends.</summary>
    public bool Step(float deltaTime)
    {
        if (Left <= 0f)
        {
            return false;
        }
        Left -= deltaTime;
        if (Left > SLACK)
        {
            return false;
        }
        Left = 0f;
        return true;
    }
}
