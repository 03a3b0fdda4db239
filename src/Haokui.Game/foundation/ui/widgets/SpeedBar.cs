namespace Haokui.Game;

/// <summary>Scrolls the stripes of a bar that never empties, by half its width a second.</summary>
public sealed class SpeedBar(TiledPicture image) : Component
{
    private float imgefill;

    public bool isVaild { get; private set; }

    public void Play()
    {
        if (!isVaild)
        {
            (isVaild, imgefill) = (true, 0);
        }
    }

    public void Stop() => (isVaild, imgefill) = (false, 0);

    protected override void OnFrame(float deltaTime)
    {
        if (isVaild)
        {
            image.Offset = imgefill -= deltaTime * 0.5f;
            imgefill = imgefill < -100 ? 0 : imgefill;
        }
    }
}
