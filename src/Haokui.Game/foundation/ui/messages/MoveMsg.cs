/*
 * Queues news lines and scrolls them one at a time. A notification darkens the strip and enqueues
 * its line; OnFrame starts the next line once isMoving is false, and OnLinePassed clears that flag
 * when the scroll ends. The strip turns transparent again only when the queue is empty, so it
 * stays dark between lines.
 */
namespace Haokui.Game;

/// <summary>The news band: a dark strip over which lines scroll from right to left, one after another.</summary>
public sealed class MoveMsg : View
{
    private const float Width = GameGlobal.GameStageWidth;
    private const float Height = 26;
    private const float UnitsPerSecond = 64;

    internal Label text_msg = null!;
    internal Box img_bg = null!;

    private readonly Queue<string> msgList = [];
    private bool isMoving;

    public void OnPlayMoveMsg(string msg)
    {
        img_bg.Color = Color.Black.WithAlpha(0.7f);
        PlayMoveMsg(msg);
    }

    /// <summary>
    /// Only queues the line; the strip's colour is left as it is.
    /// </summary>
    public void PlayMoveMsg(string msg) => msgList.Enqueue(msg);

    public void moveMsg(string msg, Action complete)
    {
        isMoving = true;
        text_msg.Text = msg.ReplaceLineEndings(" ");
        float length = text_msg.PreferredWidth;
        // The text travels its own length plus the strip's width, so its speed is the same for
        // every line: 320 units more text take 5 seconds more.
        text_msg.Sized(length + 1, Height).Wait(1).MoveX(-length, (length + Width) / UnitsPerSecond).Then(() =>
        {
            // Back past the right edge, where the next line has to start.
            text_msg.At(Width, 0).Text = "";
            complete();
        });
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        NotificationManager.Instance.AddListener<string>(NotifyConfig.PLAY_MOVE_MSG, OnPlayMoveMsg);
    }

    protected override void Build()
    {
        // The strip rests on the seam between the header and the list, clear of the first factory's figures.
        Node.Anchored(0.5f, 1).At(0, GameGlobal.IsiPhoneX() ? -354 : -310);
        img_bg = Node.Add(new Box(Color.Clear) { ClipsChildren = true }).Sized(Width, Height).At(0, 35);
        text_msg = img_bg.Add(new Label { FontSize = 20, Align = TextAlign.Left, Color = Color.White, LightensTags = true });
        text_msg.Anchored(0, 0.5f).Pivoted(0, 0.5f).At(Width, 0);
    }

    protected override void OnFrame(float deltaTime)
    {
        if (!isMoving && msgList.TryDequeue(out string? line))
        {
            moveMsg(line, OnLinePassed);
        }
    }

    private void OnLinePassed()
    {
        isMoving = false;
        if (msgList.Count == 0)
        {
            img_bg.Color = Color.Clear;
        }
    }
}
