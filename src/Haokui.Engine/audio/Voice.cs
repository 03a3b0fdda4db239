namespace Haokui.Engine;

/// <summary>Plays one clip at a time through a <see cref="Mixer"/>.</summary>
public sealed class Voice(Mixer mixer)
{
    public SoundClip? Clip { get; private set; }

    public bool Loops { get; init; }

    public bool IsPlaying => mixer.IsPlaying(this);

    /// <summary>The next frame of the clip; the mixer's lock guards it.</summary>
    internal int Cursor { get; set; }

    public void Play(SoundClip clip)
    {
        Stop();
        Clip = clip;
        mixer.Start(this, clip);
    }

    public void Pause() => mixer.Remove(this);

    public void Resume()
    {
        if (Clip is not null)
        {
            mixer.Add(this);
        }
    }

    /// <summary>Stops and lets go of the clip.</summary>
    public void Stop()
    {
        mixer.Remove(this);
        Clip = null;
        Cursor = 0;
    }
}
