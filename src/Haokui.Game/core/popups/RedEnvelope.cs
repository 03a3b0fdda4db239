/*
 * Draws a tappable envelope and switches it between its sealed and opened looks. A tap only calls
 * onTap: the owner decides whether to pay, and calls Open itself. Seal sets the sender and makes
 * the envelope ready for use again.
 */
namespace Haokui.Game;

/// <summary>One envelope of a grand opening, under its sender's name.</summary>
/// <param name="videoFactor">For an envelope that asks for a video: how many times as much it holds.</param>
public sealed class RedEnvelope(Action onTap, int? videoFactor = null) : View
{
    internal Button button = null!;
    internal Label text_name = null!;
    internal Picture img = null!;

    private PushButton tip = null!;
    private Picture check = null!;

    public bool IsOpen { get; private set; }

    public void Seal(string sender)
    {
        text_name.Text = sender;
        Show(isOpen: false);
    }

    public void Open()
    {
        Show(isOpen: true);
        // Only Open plays this bounce; Seal goes straight to Show and changes the picture without
        // it.
        img.ScaleTo(1.15f, 0.1f).ScaleTo(1, 0.25f, Ease.OutBack);
    }

    protected override void Build()
    {
        // The envelope and the button on it share onTap. Show hides only the inner button, so the
        // owner has to check IsOpen.
        button = Node.Add(new Button(onTap)).Sized(240, 430);
        button.Inset(240, 430);
        button.Rays(240).At(0, 14);
        text_name = button.Text("", 22).Sized(216, 60).At(0, 172);
        img = button.Image("img_kaiye2").At(0, 14);
        // Without a factor the envelope gets a plain button; with 10 it gets a video button and
        // the print x10.
        if (videoFactor is null)
        {
            tip = button.Button("拆红包", Faces.Gold, onTap, 24);
        }
        else
        {
            tip = button.VideoButton("拆红包", onTap, 24);
            img.Figures(48).Sized(140, 64).At(0, -40).Text = $"x{videoFactor}";
        }

        tip.Sized(208, 72).At(0, -160);
        // Takes the same place as the button, which works because Show activates just one of the
        // two.
        check = button.Icon(Icons.Check, 64).At(0, -160);
    }

    /// <summary>
    /// The single place that changes IsOpen, which keeps the flag, picture, button and check mark
    /// in step.
    /// </summary>
    private void Show(bool isOpen)
    {
        IsOpen = isOpen;
        img.Show(isOpen ? "img_kaiye3" : "img_kaiye2");
        tip.IsActive = !isOpen;
        check.IsActive = isOpen;
    }
}
