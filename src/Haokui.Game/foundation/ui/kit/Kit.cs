namespace Haokui.Game;

/// <summary>
/// The parts that every page is built from. Each adds itself to the middle of the node that it is called on, for <c>At</c> and
/// <c>Sized</c> to place. Texts are given as source texts and translated here; an empty one is for the page to fill in.
/// </summary>
public static class Kit
{
    /// <summary>The width of the dark line around plates and bars.</summary>
    public const float OutlineWidth = 3;

    /// <summary>The cream panel of a pop-up, with its ribbon and its close button.</summary>
    public static Popup Popup(BasePage page, string title, float height, float width = 560) =>
        page.Node.Add(new Popup(title, page.OnClickClose)).Sized(width, height).At(0, -14);

    /// <summary>Shows another sprite, fitted into the picture's rectangle.</summary>
    public static void Show(this Picture picture, string sprite) => picture.Sprite = SpriteManager.Instance.GetSprite(sprite);

    public static void ShowAtNativeSize(this Picture picture, string sprite)
    {
        picture.Show(sprite);
        picture.SetNativeSize();
    }

    /// <summary>Ink text, for cream and white.</summary>
    public static Label Text(this Node parent, string source, float size = 24, TextAlign align = TextAlign.Center)
    {
        Label label = parent.Add(new Label { Text = source, FontSize = size, Align = align, Color = Palette.Ink }).Sized(300, size * 1.4f);
        return source.Length > 0 ? label.With(new LanguageUtils()) : label;
    }

    /// <summary>White text with an ink outline, for anything coloured.</summary>
    public static Label Caption(this Node parent, string source, float size = 24, TextAlign align = TextAlign.Center)
    {
        Label label = parent.Text(source, size, align).Tinted(Color.White);
        label.OutlineColor = Palette.Ink;
        return label;
    }

    /// <summary>Gold figures with an ink outline.</summary>
    public static Label Figures(this Node parent, float size = 32, TextAlign align = TextAlign.Center) =>
        parent.Caption("", size, align).Tinted(Palette.Gold);

    public static Label OnOneLine(this Label label)
    {
        label.PrefersOneLine = true;
        return label;
    }

    public static T Tinted<T>(this T graphic, Color color)
        where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>A sprite at its native size.</summary>
    public static Picture Image(this Node parent, string sprite) =>
        parent.Add(new Picture(SpriteManager.Instance.GetSprite(sprite))).Named(sprite);

    /// <summary>A sprite fitted into a square.</summary>
    public static Picture Icon(this Node parent, string sprite, float size) => parent.Image(sprite).Sized(size, size);

    /// <summary>The coin of whichever scene is in play.</summary>
    public static Picture Coin(this Node parent, float size) => parent.Icon(Icons.MainCoin, size).With(new SwitchCoin());

    /// <summary>An invisible rectangle that holds other parts.</summary>
    public static Node Group(this Node parent, float width = 0, float height = 0) => parent.Add(new Node()).Sized(width, height);

    /// <summary>Sets what is added to it side by side: an icon and its amount, say.</summary>
    public static Row Row(this Node parent, float width, float height, TextAlign align = TextAlign.Center) =>
        parent.Add(new Row { Align = align }).Sized(width, height);

    /// <summary>A flat rounded shape with an ink outline.</summary>
    public static Box Plate(this Node parent, Color color, float width, float height, float radius = 16) =>
        parent.Add(new Box(color, radius) { OutlineColor = Palette.Ink, OutlineWidth = OutlineWidth }).Sized(width, height);

    /// <summary>A raised white card: one row of a list. A tint marks it out.</summary>
    public static Picture Card(this Node parent, float width, float height) => parent.Image("panel_card").Sized(width, height);

    /// <summary>A sunken pale-gold field for what a page is about.</summary>
    public static Picture Inset(this Node parent, float width, float height) => parent.Image("panel_inset").Sized(width, height);

    /// <summary>Darkens the whole of its parent and stops the taps, to stand behind a pop-up.</summary>
    public static Box Cover(this Node parent) => parent.Add(new Box(Color.Black.WithAlpha(0.7f)) { BlocksTaps = true }).Stretched();

    /// <summary>A rival's half-length picture, standing on the lower edge of a sky-blue frame.</summary>
    public static Picture Bust(this Node parent, float width, float height, float x, float y)
    {
        Box frame = parent.Plate(Palette.BlueLight, width, height).At(x, y);
        return frame.Image("").Stretched(left: 4, bottom: 2, right: 4, top: 6).Pivoted(0.5f, 0).At(0, 2);
    }

    /// <summary>A face in a disc, for a row of a list of players.</summary>
    public static Avatar Avatar(this Node parent, float size) => parent.Add(new Avatar(size)).Sized(size, size);

    /// <summary>The secretary at her desk.</summary>
    public static Picture Secretary(this Node parent, float width)
    {
        Picture secretary = parent.Image(Icons.Secretary).Sized(width, MathF.Round(width * 184 / 168));
        secretary.Plate(Palette.Wood, width + 8, 12, radius: 6).Anchored(0.5f, 0).At(0, 2);
        return secretary;
    }

    /// <summary>The red banner of a heading.</summary>
    public static Label Ribbon(this Node parent, string source, float y, float width = 440) =>
        parent.Image("panel_ribbon").Sized(width, 80).At(0, y).Caption(source, 32).Stretched(left: 56, bottom: 18, right: 56, top: 6);

    /// <summary>A coloured pill around a short text. The result is the label; its parent is the pill.</summary>
    public static Label Badge(this Node parent, string source, Color color, float x, float y, float width, float height = 34) =>
        parent.Plate(color, width, height, height / 2).At(x, y)
            .Caption(source, height * 0.58f).Stretched(left: 10, right: 10, bottom: 3, top: 3);

    /// <summary>A red dot on the upper right corner, hidden at first.</summary>
    public static Picture RedDot(this Node parent) => parent.Image("img_red_dot").Anchored(1, 1).At(-10, -8).Hidden();

    /// <summary>Slowly turning rays of light, to stand behind a reward.</summary>
    public static Picture Rays(this Node parent, float size) => parent.Icon("img_rays", size).With(new LocalRotateEffect());

    public static Bubble Bubble(this Node parent, string source, float width, float height, Side tail = Side.Left) =>
        parent.Add(new Bubble(source, tail)).Sized(width, height);

    public static Bar Bar(this Node parent, Color color, float width, float height = 28) => parent.Add(new Bar(color, width, height));

    /// <param name="face">One of <see cref="Faces"/>.</param>
    public static PushButton Button(this Node parent, string source, string face, Action onTap, float size = 28) =>
        parent.Add(new PushButton(source, face, size, onTap)).Sized(280, 76);

    /// <summary>A green button with the play badge.</summary>
    public static PushButton VideoButton(this Node parent, string source, Action onTap, float size = 28)
    {
        PushButton button = parent.Button(source, Faces.Green, onTap, size).Sized(320, 82);
        button.AddIcon(Icons.Video).SetSiblingIndex(0);
        return button;
    }

    /// <summary>An area that can be tapped; add its face to it.</summary>
    public static Button TapArea(this Node parent, float width, float height, Action onTap) =>
        parent.Add(new Button(onTap)).Sized(width, height);

    /// <summary>A button that is just a picture.</summary>
    public static Button IconButton(this Node parent, string sprite, float size, Action onTap)
    {
        Button button = parent.TapArea(size, size, onTap).Named(sprite);
        button.Icon(sprite, size);
        return button;
    }

    /// <summary>The cross of a pop-up, which Escape also taps.</summary>
    public static Button CloseButton(this Node parent, Action onClose)
    {
        Button button = parent.IconButton("btn_close", 64, onClose);
        button.Shortcut = Key.Escape;
        return button;
    }

    /// <summary>An on and off switch.</summary>
    public static Toggle Switch(this Node parent, Action<bool> onFlipped)
    {
        Toggle toggle = parent.Add(new Toggle(onFlipped)).Sized(92, 52);
        toggle.OnFace.Plate(Palette.Green, 88, 44, 22).Plate(Color.White, 34, 34, 17).At(21, 0);
        toggle.OffFace.Plate(Palette.GreyShade, 88, 44, 22).Plate(Color.White, 34, 34, 17).At(-21, 0);
        return toggle;
    }

    /// <summary>A scrolling list in a sunken well. Rows go into its <see cref="ListView.Rows"/>.</summary>
    public static ListView List(this Node parent, float width, float height, float gap = 8, int perRow = 1) =>
        parent.Add(new ListView(width, height, gap, perRow));
}
