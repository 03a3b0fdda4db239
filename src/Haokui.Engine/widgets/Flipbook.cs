namespace Haokui.Engine;

/// <summary>Plays frames once on the <see cref="Picture"/> that it is attached to, and says when it is through.</summary>
public sealed class Flipbook(IReadOnlyList<Sprite?> frames, float framesPerSecond) : Component
{
    private Routine? playing;

    public event Action? Ended;

    public void Play()
    {
        playing?.Stop();
        playing = StartRoutine(Steps());
    }

    private IEnumerable<Wait> Steps()
    {
        foreach (Sprite? frame in frames)
        {
            ((Picture)Node).Sprite = frame;
            yield return Wait.Seconds(1 / framesPerSecond);
        }

        Ended?.Invoke();
    }
}
