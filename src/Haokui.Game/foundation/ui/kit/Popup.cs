namespace Haokui.Game;

/// <summary>The panel of a pop-up. The ribbon covers its top 40 units; the rest, less a margin of 30, is the page's.</summary>
public sealed class Popup : Node
{
    public Popup(string title, Action onClose)
    {
        this.Image("panel_popup").Stretched(bottom: -10);
        Title = this.Ribbon(title, y: -2);
        Title.Parent!.Anchored(0.5f, 1);
        CloseButton = this.CloseButton(onClose).Anchored(1, 1).At(-22, -12);
    }

    public Label Title { get; }

    public Button CloseButton { get; }

    /// <summary>The secretary and her speech bubble, on a desk line <paramref name="height"/> + 50 units below the top.</summary>
    /// <param name="layer">Where to put her, if she comes and goes with a layer that fills the panel.</param>
    public Label SecretarySays(string source, float height = 190, Node? layer = null)
    {
        Node desk = (layer ?? this).Group(Size.X - 64, height).Anchored(0.5f, 1).At(0, -50 - (height / 2));
        desk.Secretary(168).Anchored(0, 0).At(88, 92);
        float width = desk.Size.X - 194;
        return desk.Bubble(source, width, height - 24).Anchored(1, 0.5f).At(-width / 2, 0).Text;
    }

    /// <summary>A field with a heap of the scene's coins and a large amount.</summary>
    public Label CoinAmount(float y)
    {
        Picture field = this.Inset(Size.X - 64, 150).At(0, y);
        field.Rays(150).Anchored(0, 0.5f).At(92, 0);
        field.Icon("img_coin_pile", 128).Anchored(0, 0.5f).At(92, 0).With(new SwitchImage("img_coin_pile", "img_coin_pile_sub"));
        return field.Figures(50).Stretched(left: 172, bottom: 40, right: 20, top: 40);
    }
}
