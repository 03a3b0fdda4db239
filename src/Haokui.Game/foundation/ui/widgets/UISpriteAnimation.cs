/*
 * Steps mCurFrame through SpriteFrames on a timer kept in mDelta, by at most one sprite per call
 * of OnFrame. Play, PlayReverse, Pause and Resume only set flags that OnFrame reads, while
 * SetSprite does the drawing. The node must be a Picture, because SetSprite casts it.
 */
namespace Haokui.Game;

/// <summary>Shows sprites one after another on its picture. One that does not loop hides its picture at the end.</summary>
public sealed class UISpriteAnimation : Component
{
    private int mCurFrame;
    private float mDelta;

    public IReadOnlyList<Sprite?> SpriteFrames { get; init; } = [];

    public float FPS { get; init; } = 10;

    public bool AutoPlay { get; init; }

    public bool Loop { get; init; }

    public bool IsPlaying { get; private set; }

    public bool Foward { get; private set; } = true;

    public int FrameCount => SpriteFrames.Count;

    /// <summary>The sprites named <paramref name="prefix"/> followed by 1, 2 and so on.</summary>
    public static Sprite?[] Frames(string prefix, int count) =>
        [.. Enumerable.Range(1, count).Select(frame => SpriteManager.Instance.GetSprite($"{prefix}{frame}"))];

    public void Play() => (IsPlaying, Foward) = (true, true);

    public void PlayReverse() => (IsPlaying, Foward) = (true, false);

    public void Pause() => IsPlaying = false;

    public void Resume() => IsPlaying = true;

    public void Stop()
    {
        SetSprite(mCurFrame = 0);
        IsPlaying = false;
    }

    public void Rewind()
    {
        Stop();
        Play();
    }

    public void SetSprite(int idx)
    {
        var ImageSource = (Picture)Node;
        // An index at or past the end, as with an empty list, clears the sprite; a negative one
        // would throw.
        ImageSource.Sprite = idx < FrameCount ? SpriteFrames[idx] : null;
        ImageSource.SetNativeSize();
    }

    protected override void OnCreated()
    {
        SetSprite(0);
        IsPlaying = AutoPlay;
    }

    protected override void OnFrame(float deltaTime)
    {
        // The tests short-circuit, so mDelta grows only while playing with sprites to show. At 10
        // FPS a step comes once more than 0.1 s has gathered.
        if (!IsPlaying || FrameCount == 0 || (mDelta += deltaTime) <= 1 / FPS)
        {
            return;
        }

        mDelta = 0;
        int next = mCurFrame + (Foward ? 1 : -1);
        if (Loop || (next >= 0 && next < FrameCount))
        {
            // Adding FrameCount keeps a reverse step in range: with 5 sprites, -1 becomes 4 and 5
            // becomes 0.
            SetSprite(mCurFrame = (next + FrameCount) % FrameCount);
        }
        else
        {
            Stop();
            GeneralUtils.RecylseToPool(Node);
        }
    }
}
