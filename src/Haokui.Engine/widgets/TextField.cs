/*
 * Keeps the typed line in a Label and places a caret just after its drawn text. Type and Backspace
 * both end in Edit, which cuts the line to a number of text elements and then calls OnChanged.
 * Setting Text directly skips both the limit and the callback.
 */
using System.Globalization;

namespace Haokui.Engine;

/// <summary>One line that the player types at its end. A tap gives it the keyboard.</summary>
public sealed class TextField : Button
{
    private readonly Box caret;

    public TextField(Color color)
    {
        Dips = false;
        Label = Add(new Label { Color = color, ReadsTags = false }).Stretched(left: 16, right: 16);
        caret = Label.Add(new Box(color)).Hidden();
    }

    public Label Label { get; }

    /// <summary>In characters as the player sees them.</summary>
    public int MaxLength { get; init; } = int.MaxValue;

    public Action? OnChanged { get; set; }

    /// <summary>Runs when Enter is pressed.</summary>
    public Action? OnSubmit { get; set; }

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    public void Focus() => Stage.Current.Input.FocusedField = this;

    /// <summary>
    /// Only the typed part is normalised, not the joined line, so a combining mark that arrives
    /// alone stays a separate code point after the text already there.
    /// </summary>
    internal void Type(string typed) => Edit(Text + string.Concat(typed.Where(c => !char.IsControl(c))).Normalize(), MaxLength);

    internal void Backspace() => Edit(Text, new StringInfo(Text).LengthInTextElements - 1);

    protected internal override void Tapped() => Focus();

    protected internal override void Draw(Painter painter)
    {
        Stage stage = Stage.Current;
        caret.IsActive = stage.Input.FocusedField == this && stage.Time % 1 < 0.6;
        caret.At(Label.TextRect.Max.X + 3, 0).Sized(2, Label.DrawnFontSize * 1.1f);
    }

    private void Edit(string text, int maxLength)
    {
        var elements = new StringInfo(text);
        int length = Math.Min(elements.LengthInTextElements, maxLength);
        // Backspace on an empty line asks for -1 elements and ends here as the empty string.
        Text = length > 0 ? elements.SubstringByTextElements(0, length) : "";
        OnChanged?.Invoke();
    }
}
