namespace Haokui.Engine;

/// <summary>
/// A timeline of steps that starts by itself on the next frame: <c>card.MoveX(0, 0.3f).Then(Roll).Wait(1.5f)</c>.
/// The verbs are in <see cref="Motions"/>. A tween goes on while its node is hidden, unless it is endless, and ends with its node.
/// </summary>
public sealed class Tween : IAnimated
{
    private readonly List<Step> steps = [];
    private float length;
    private float nextStart;
    private float loopStart;
    private float time;
    private bool isEndless;
    private bool isYoyo;
    private bool isReturning;

    internal Tween(Node owner)
    {
        Owner = Subject = owner;
        Stage.Current.Tweens.Add(this);
    }

    public bool IsAlive { get; private set; } = true;

    public bool IsPaused { get; set; }

    /// <summary>The node that the next verb moves.</summary>
    internal Node Subject { get; private set; }

    internal Node Owner { get; }

    /// <summary>Makes the following verbs act on another node.</summary>
    public Tween On(Node subject)
    {
        Subject = subject;
        return this;
    }

    /// <summary>Starts the next step together with the previous one.</summary>
    public Tween And()
    {
        nextStart = steps.Count > 0 ? steps[^1].Start : 0;
        return this;
    }

    /// <summary>Calls <paramref name="action"/> when everything before it has ended.</summary>
    public Tween Then(Action? action) => action is null ? this : Append(new Step(0, Ease.Linear) { Call = action });

    /// <summary>Repeats the steps for ever. Steps to a value start over; steps by an amount carry on from where they were.</summary>
    public Tween Loop()
    {
        isEndless = true;
        return this;
    }

    /// <summary>Plays the steps back and forth for ever, after waiting <paramref name="delay"/> seconds once.</summary>
    public Tween Yoyo(float delay = 0)
    {
        isEndless = isYoyo = true;
        loopStart = delay;
        return this;
    }

    /// <summary>Stops where it stands; later steps and calls never run.</summary>
    public void Kill() => IsAlive = false;

    Tween IAnimated.Timeline() => this;

    /// <summary>Adds a step. <paramref name="begin"/> runs when the step is first reached and gives what to do with its progress.</summary>
    internal Tween Add(float seconds, Ease ease, Func<Action<float>>? begin) => Append(new Step(seconds, ease) { Begin = begin });

    /// <summary>Adds a step that is told how much its progress changed, so that it blends with other motion.</summary>
    internal Tween AddRelative(float seconds, Ease ease, Action<float> shift) => Append(new Step(seconds, ease) { Shift = shift });

    internal void Advance(float deltaTime)
    {
        IsAlive &= !Owner.IsDestroyed;
        if (!IsAlive || IsPaused || (isEndless && !Owner.IsShown))
        {
            return;
        }

        float delayed = Math.Min(loopStart, deltaTime);
        loopStart -= delayed;
        time += deltaTime - delayed;
        while (IsAlive && time >= length)
        {
            Seek(length);
            if (!isEndless || length <= 0)
            {
                Kill();
                return;
            }

            time -= length;
            isReturning = isYoyo && !isReturning;
            if (!isYoyo)
            {
                steps.ForEach(static step => step.Rewind());
            }
        }

        Seek(time);
    }

    private Tween Append(Step step)
    {
        step.Start = step.Call is null ? nextStart : length;
        steps.Add(step);
        nextStart = length = Math.Max(length, step.Start + step.Seconds);
        return this;
    }

    private void Seek(float elapsed)
    {
        for (int i = 0; i < steps.Count && IsAlive; i++)
        {
            if (isReturning)
            {
                steps[^(i + 1)].Seek(length - elapsed);
            }
            else
            {
                steps[i].Seek(elapsed);
            }
        }
    }

    private sealed class Step(float seconds, Ease ease)
    {
        private Action<float>? apply;
        private float? progress;

        public float Seconds => seconds;

        public float Start { get; set; }

        public Action? Call { get; init; }

        public Func<Action<float>>? Begin { get; init; }

        public Action<float>? Shift { get; init; }

        public void Rewind() => progress = null;

        public void Seek(float time)
        {
            if (time < Start && progress is null)
            {
                return;
            }

            float now = time >= Start + seconds ? 1 : ease.At((time - Start) / seconds);
            if (now == progress)
            {
                return;
            }

            float before = progress ?? 0;
            progress = now;
            (apply ??= Begin?.Invoke())?.Invoke(now);
            Shift?.Invoke(now - before);
            if (Call is not null && now == 1)
            {
                Guard.Run(Call);
            }
        }
    }
}
