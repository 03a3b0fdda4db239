using System.Text.RegularExpressions;

namespace Haokui.Tools;

/// <summary>Finds what floats over the screen and lies on a ribbon's title, a number or a button that the player needs, or on a company's picture.</summary>
internal static partial class Floaters
{
    public static IEnumerable<string> Faults(Player player) => Faults(player, [.. Messages(), .. Others(player)]);

    /// <summary>
    /// A toast or a banner that covers a figure or a button of a header, or the title, the cross or a button outside the list of
    /// the page in front.
    /// </summary>
    public static IEnumerable<string> MessageFaults(Player player) => Faults(player, [.. Messages()]);

    private static IEnumerable<string> Faults(Player player, (string What, Node Floater, Rect[] Marks, Node? Over)[] floaters)
    {
        List<Node> drawn = [.. player.Stage.Root.ShownNodes()];
        Dictionary<Node, int> order = drawn.Index().ToDictionary(node => node.Item, node => node.Index);
        Node[] headers =
        [
            .. player.Stage.Root.ShownNodes().Select(node => node.Get<BasePage>()).OfType<BasePage>()
                .Where(page => !page.isPlayAni).Select(page => page.Header).OfType<Node>().Where(header => header.IsShown),
        ];
        foreach ((string what, Node floater, Rect[] marks, Node? over) in floaters)
        {
            bool isMessage = floater.IsWithin(Layers.Instance.Toasts) || floater.IsWithin(Layers.Instance.Banners);
            // What lies over the floater, or is part of it, is not covered by it. A pointer must leave every word legible.
            // The balloon stays a while, so it keeps off the companies' pictures and locks as well.
            bool isPointer = floater.IsWithin(Layers.Instance.Guide);
            bool isBalloon = floater == AirballoonManager.Instance.balloon;
            foreach (Node read in drawn[..order[floater]]
                .Where(node => (isMessage ? MustStayInSight(player, headers, node) : IsRead(node) || (isPointer && node is Label { Text.Length: > 0 }) || (isBalloon && IsCompanyPicture(node)))
                    && !node.IsWithin(floater)
                    && (over is null || node.IsWithin(over)) && !(isPointer && IsPointedAt(node))))
            {
                Rect seen = SeenOf(read);
                if (marks.Select(mark => mark.Intersect(seen)).FirstOrDefault(IsArea) is { Size.X: > 0 } shared
                    && !drawn[order[read]..order[floater]].Exists(node =>
                        !node.IsWithin(read) && Composition.IsPlate(node) && Composition.Holds(node.WorldRect, shared)
                        && !(isMessage && IsBackdrop(node))))
                {
                    yield return $"{what} over {player.FrontPage?.GetType().Name} covers {Described(read)}";
                }
            }
        }
    }

    /// <summary>The toasts and the banner, with the boxes that they paint.</summary>
    private static IEnumerable<(string What, Node Floater, Rect[] Marks, Node? Over)> Messages()
    {
        foreach (Node toast in Layers.Instance.Toasts.ShownNodes().Where(node => node.Get<FlyMsg>() is not null))
        {
            yield return ("a toast", toast, Plates(toast), null);
        }

        if (ChallengeTipManager.Instance.challengeTipLayer is { IsShown: true } banner)
        {
            yield return ("a banner", banner, Plates(banner), null);
        }
    }

    /// <summary>Each other thing that floats, with the boxes that it paints and, if it may cross the rest, what it must keep off.</summary>
    private static IEnumerable<(string What, Node Floater, Rect[] Marks, Node? Over)> Others(Player player)
    {
        Layers layers = Layers.Instance;
        foreach (Node effect in layers.Effects.ShownNodes())
        {
            if (effect is Particles burst)
            {
                yield return ("a burst", burst, [.. burst.Drawn], null);
            }
            else if (effect.Get<SingleFlyEffect>() is not null)
            {
                // A flight crosses the screen in a moment; it only must not start or land on the banner's words.
                yield return ("a flying icon", effect, Plates(effect), layers.Banners);
            }
        }

        if (AirballoonManager.Instance.balloon is { IsShown: true } balloon)
        {
            yield return ("the balloon", balloon, Plates(balloon), null);
        }

        GuideManager guide = GuideManager.Instance;
        foreach (Node pointer in layers.Guide.ShownNodes().Where(node => node.Get<HandArraw>() is not null || IsSpotlightArrow(guide, node)))
        {
            yield return ("the guide's arrow", pointer, Plates(pointer), null);
        }

        if (guide.btn_jump is { IsShown: true } skip)
        {
            yield return ("Skip", skip, [skip.WorldRect], null);
        }
    }

    /// <summary>A pointer touches the control that the guide points at.</summary>
    private static bool IsPointedAt(Node node)
    {
        GuideManager guide = GuideManager.Instance;
        return new[] { guide.shaderController.ev.target, guide.pizzaHintTarget, guide.wayBackTarget }.Any(target => target is not null && node.IsWithin(target));
    }

    private static bool IsSpotlightArrow(GuideManager guide, Node node) => node.Parent == guide.layer_0 && node is Picture;

    private static Rect[] Plates(Node floater) =>
        [.. floater.ShownNodes().Where(node => Composition.IsPlate(node) || node is Label { Text.Length: > 0 }).Select(node => node.WorldRect)];

    /// <summary>
    /// A figure or a button of a header; the front page's ribbon, cross, or a button that is not on a row of its list. Only once
    /// the page has opened, or before it starts to close: while it scales, its ribbon or its header sweeps through the room under it.
    /// </summary>
    private static bool MustStayInSight(Player player, Node[] headers, Node node) =>
        (Array.Exists(headers, node.IsWithin) && ((node is Label { Text: var text } && Figure().IsMatch(text)) || IsTappable(node)))
        || (player.FrontPage is { isPlayAni: false, Node: var front } && node.IsWithin(front)
            && (node is Picture { Sprite.Name: "panel_ribbon" } || (IsTappable(node) && !IsInList(node))));

    /// <summary>The shade behind a pop-up, through which a header can still be read.</summary>
    private static bool IsBackdrop(Node node) => node.Parent?.Get<DialogWrap>() is { target.IsPopup: true } frame && frame.img_bg == node;

    private static bool IsTappable(Node node) => node is Button button && Inspection.IsMeantToBeTapped(button) && IsSeen(button);

    private static bool IsInList(Node node) => node.Parent is { } parent && (parent is ScrollView || IsInList(parent));

    /// <summary>A ribbon's title, a text with a figure in it, or a button that can be tapped. A picture that takes a tap does not dip.</summary>
    private static bool IsRead(Node node) => node switch
    {
        Picture { Sprite.Name: "panel_ribbon" } => true,
        Label { Text: var text } => Figure().IsMatch(text),
        Button { Dips: true } button => Inspection.IsMeantToBeTapped(button) && IsSeen(button),
        _ => false,
    };

    /// <summary>A company's picture, or what its locked row shows: the dimmed picture and the lock.</summary>
    private static bool IsCompanyPicture(Node node) =>
        node is Picture && PlayPage.Instance?.CurItems.Exists(row => node.IsWithin(row.panel_bg) || node.IsWithin(row.panel_lock)) == true;

    private static bool IsSeen(Node? node) => node is null || (node.Alpha > 0 && IsSeen(node.Parent));

    private static Rect SeenOf(Node node) => Composition.Clipped(node, node is Label label ? Composition.LettersOf(label) : node.WorldRect);

    private static string Described(Node node) => node is Label label ? Inspection.Quoted(label) : node.Path;

    private static bool IsArea(Rect rect) => rect.Size is { X: > 1, Y: > 1 };

    [GeneratedRegex(@"\d")]
    private static partial Regex Figure();
}
