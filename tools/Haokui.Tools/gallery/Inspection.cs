using System.Text.RegularExpressions;

namespace Haokui.Tools;

/// <summary>Finds what a careful eye would on the screen as it stands.</summary>
internal static partial class Inspection
{
    /// <summary>The smallest text that reads at a glance on a phone-sized layout.</summary>
    private const float SmallestText = 16;
    private const float SmallestButton = 44;

    public static IEnumerable<string> Faults(Player player) =>
    [
        .. player.Resources.Sprites.Missing.Select(name => $"there is no sprite \"{name}\""),
        .. player.Stage.Root.ShownNodes().OfType<Label>().Where(label => label.Text.Length > 0).SelectMany(FaultsOf),
        .. Composition.Faults(player.Stage.Root),
        .. TurnFaults(),
        .. Floaters.Faults(player),

        // The guide keeps buttons out of reach on purpose.
        .. GuideManager.Instance.IsRunning ? [] : ButtonFaults(player),

        // Last, for what measuring the texts logged: a character that no font has.
        .. player.TakeErrors().Select(error => $"logged {error}"),
    ];

    public static string Quoted(Label label) => $"\"{label.Text.ReplaceLineEndings(" ")}\"";

    public static IEnumerable<string> FaultsOf(Label label)
    {
        string which = Quoted(label);
        if (!label.Fits)
        {
            yield return $"{which} shrinks to {label.DrawnFontSize} in its box of {label.Size.X:0} × {label.Size.Y:0}";
        }
        else if (ShownFontSize(label) is var size && size < SmallestText - 0.01f)
        {
            yield return $"{which} is drawn at {size:0.#}, smaller than {SmallestText}, in its box of {label.Size.X:0} × {label.Size.Y:0}";
        }

        if (label.HasMissingGlyph)
        {
            yield return $"{which} has a character that no font has";
        }

        if (!LanguageManager.IsChinese && Chinese().IsMatch(label.Text))
        {
            yield return $"{which} is not translated";
        }
    }

    /// <summary>The size of the letters on the screen, after the scales of the label and all that hold it.</summary>
    private static float ShownFontSize(Label label) =>
        label.DrawnFontSize * Vector2.Distance(label.ToWorld(Vector2.Zero), label.ToWorld(Vector2.UnitY));

    /// <summary>A page that opened by itself shows alone: never with another such page, nor over a pop-up that was there first.</summary>
    public static IEnumerable<string> TurnFaults()
    {
        BasePage[] shown = [.. Layers.Instance.Popups.Children.Where(frame => frame.IsActive).Select(frame => frame.Get<DialogWrap>()!.target)];
        BasePage[] byItself = [.. shown.Where(page => page.IsOpenedByItself)];
        if (byItself.Length > 1)
        {
            yield return $"{string.Join(" and ", byItself.Select(page => page.GetType().Name))} opened by themselves and show at once";
        }

        foreach (BasePage page in byItself.Take(1))
        {
            if (shown.TakeWhile(other => other != page).Select(other => other.GetType().Name).ToList() is { Count: > 0 } beneath)
            {
                yield return $"{page.GetType().Name} opened by itself over {string.Join(", ", beneath)}";
            }
        }
    }

    /// <summary>Looks at the front page's buttons. One that is covered on purpose lies under a cover that fills the screen.</summary>
    private static IEnumerable<string> ButtonFaults(Player player)
    {
        foreach (Button button in player.FrontPage?.Node.ShownNodes().OfType<Button>().Where(IsMeantToBeTapped).ToList() ?? [])
        {
            if (button.Size.X < SmallestButton || button.Size.Y < SmallestButton)
            {
                yield return $"{button.Path} is too small to tap";
            }

            if (!player.Reach(button) && !IsUnderCover(player, button))
            {
                yield return $"no tap reaches {button.Path}";
            }
        }
    }

    public static bool IsMeantToBeTapped(Button button) => button.IsEnabled && IsLive(button);

    private static bool IsLive(Node? node) =>
        node is null || (node is { IsInteractable: true, Scale: { X: > 0, Y: > 0 } } && IsLive(node.Parent));

    private static bool IsUnderCover(Player player, Button button) =>
        player.Stage.Input.HitTest(player.Stage.Root.WorldRect.Center with { X = 1 }) is { } cover
        && cover.Size == player.Stage.Root.Size
        && cover != player.FrontPage?.root.img_bg
        && !button.IsWithin(cover);

    [GeneratedRegex(@"[\p{IsCJKUnifiedIdeographs}，。！？：；]")]
    private static partial Regex Chinese();
}
