namespace Haokui.Game;

/// <summary>A chunky button. Its caption, and any icons and texts added after it, stand in one centred row.</summary>
public sealed class PushButton : Button
{
    private readonly Picture background;
    private readonly float fontSize;

    public PushButton(string source, string face, float fontSize, Action onTap)
        : base(onTap)
    {
        Name = source;
        this.fontSize = fontSize;
        background = this.Image("").Stretched();
        Content = Add(new Row { Gap = 8 }).Stretched(left: 14, bottom: 10, right: 14, top: 6);
        Caption = Content.Text(source, fontSize);
        Face = face;
    }

    public Row Content { get; }

    public Label Caption { get; }

    /// <summary>The background's sprite, one of <see cref="Faces"/>. The texts take the colour that reads on it.</summary>
    public string Face
    {
        get => background.Name;
        set
        {
            if (background.Name != value)
            {
                background.Show(background.Name = value);
                StyleTexts();
            }
        }
    }

    /// <summary>It wears a grey face. It still takes taps; its handler decides what they do.</summary>
    public override bool IsGreyed => Face.EndsWith("_hui", StringComparison.Ordinal) || base.IsGreyed;

    public Picture AddIcon(string sprite) => Content.Icon(sprite, MathF.Round(fontSize * 1.6f));

    public Picture AddCoin() => Content.Coin(MathF.Round(fontSize * 1.3f));

    /// <summary>A further text in the row, such as a price.</summary>
    public Label AddText()
    {
        Label label = Content.Text("", fontSize);
        StyleTexts();
        return label;
    }

    private void StyleTexts()
    {
        bool isDark = Face is Faces.Green or Faces.Blue or Faces.Red;
        foreach (Label label in Content.Children.OfType<Label>())
        {
            (label.Color, label.OutlineColor) = isDark ? (Color.White, Palette.Ink) : (Palette.Ink, Color.Clear);
        }
    }
}
