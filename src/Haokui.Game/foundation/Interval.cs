namespace Haokui.Game;

/// <summary>Gathers frame time and fires when its period is full. The excess is dropped, so it fires at most once a frame.</summary>
public sealed class Interval(float period)
{
    public float Period { get; set; } = period;

    public float Elapsed { get; set; }

    public bool Tick(float deltaTime)
    {
        Elapsed += deltaTime;
        if (Elapsed < Period)
        {
            return false;
        }

        Elapsed = 0;
        return true;
    }
}
