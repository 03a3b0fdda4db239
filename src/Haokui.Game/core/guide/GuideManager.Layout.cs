namespace Haokui.Game;

public sealed partial class GuideManager
{
    private static readonly Color Dusk = Color.Hex(0x140F2E).WithAlpha(0.62f);

    internal Node? Panel_Root_guide;

    /// <summary>The spotlight.</summary>
    internal Node layer_0 = null!;

    /// <summary>The three panels of the introduction.</summary>
    internal Button layer_1 = null!;
    internal Button layer_2 = null!;
    internal Button layer_3 = null!;

    /// <summary>The dialogue that opens a step.</summary>
    internal Button layer_4 = null!;

    /// <summary>The gift of banknotes.</summary>
    internal Button layer_5 = null!;

    /// <summary>The hint while the player saves up for the meat plant or the pizza shop.</summary>
    internal Node layer_6 = null!;
    internal Label Text_pizza_hint = null!;
    private Picture pizzaHand = null!;

    /// <summary>A remark on what the player just did.</summary>
    internal Button layer_7 = null!;

    /// <summary>A hand on the way back from the leaderboard, which the player may look through meanwhile.</summary>
    internal Node layer_8 = null!;
    private Picture wayBackHand = null!;

    internal Label Text_guide = null!;
    internal Label Text_guide_sub = null!;
    internal CircleShaderController shaderController = null!;
    internal PushButton btn_jump = null!;

    private static Label Dialogue(Node layer, float y, string source = "")
    {
        Node scene = layer.Group().At(0, y).With(new PopIn());
        scene.Image(Icons.Secretary).Sized(235, 258).At(-176, 216);
        Node panel = scene.Group(600, 200);
        panel.Image("panel_popup").Stretched(bottom: -10);
        panel.Badge("小秘书", Palette.Red, 30, 100, 160, 42);
        panel.Image("guide_next").At(256, -70).With(new HandArraw { dir = 2 });
        return panel.Text(source, 27, TextAlign.Left).Sized(500, 140).At(-14, -6);
    }

    /// <summary>A framed picture above the secretary's words. The result is the picture, for figures to be added to.</summary>
    private static Picture Story(Node layer, int page, string source)
    {
        Dialogue(layer, -330, source);
        Node frame = layer.Group(600, 440).At(0, 230).With(new PopIn());
        frame.SetSiblingIndex(1);
        frame.Image("panel_popup").Stretched(bottom: -10);
        for (int dot = 1; dot <= 3; dot++)
        {
            layer.Plate(dot == page ? Palette.Gold : Palette.NightLight, 20, 20).At((dot - 2) * 34, -486);
        }

        return frame.Image($"guide_story_{page}");
    }

    private void BuildOverlay()
    {
        Panel_Root_guide = Node.Group().Stretched().Named("guide");
        layer_0 = Panel_Root_guide.Add(new Spotlight { Color = Dusk }).Stretched().Hidden();
        shaderController = layer_0.Attach(new CircleShaderController(layer_0.Image("guide_arrow")));
        BuildIntroduction();
        layer_4 = TapLayer(OnClick_layer_4);
        Text_guide = Dialogue(layer_4, -330);
        BuildGift();
        BuildPizzaHint();
        layer_7 = TapLayer(OnClick_layer_7, dim: 0.35f);
        Text_guide_sub = Dialogue(layer_7, -330);
        layer_8 = Panel_Root_guide.Group().Stretched().Hidden();

        // Mirrored, it points up to the right, at a close button in the corner.
        wayBackHand = layer_8.Image(Icons.Hand).Turned(-24).With(new HandArraw());
        wayBackHand.Scale = new Vector2(-1, 1);

        btn_jump = Panel_Root_guide.Button("跳过", Faces.Blue, Jump, size: 20).Sized(116, 52).Hidden();
        btn_jump.Attach(new OutOfTheWay());

        // A shown layer holds the screen, and Escape closes nothing under it but the cross that the spotlight is on; in between,
        // the player looks around freely.
        Array.ForEach(AllLayers, layer => layer.BlocksKeys = true);
        layer_0.KeyAnswer = key => shaderController.ev.target is Button { Shortcut: var shortcut } pointed && shortcut == key ? pointed : null;
    }

    private void BuildIntroduction()
    {
        layer_1 = TapLayer(OnClick_layer_1, dim: 0.9f);
        Story(layer_1, 1, "老板您好！我是您的<color=#ff0000ff>小秘书</color>，从今天起陪您一起创业。");
        layer_1.Attach(new Greeting(layer_1.Attach(new AnimEvents { grilSoundType = 1 }).PlayGirlSound));

        layer_2 = TapLayer(OnClick_layer_2, dim: 0.9f);
        Picture field = Story(layer_2, 2, "我们的全部家当只有<color=#ff0000ff>100金币</color>和一块空地，不过大生意都是从小做起的！");
        field.Icon("img_coin_pile", 132).At(150, -104);

        layer_3 = TapLayer(OnClick_layer_3, dim: 0.9f);
        Picture summit = Story(layer_3, 3, "开公司，做投资，超过排行榜上的大佬们，您就是下一位<color=#ff0000ff>豪魁</color>！");
        summit.Rays(340).At(0, 10);
        Picture tycoon = summit.Image("img_role").Sized(308, 336).At(0, -14);
        tycoon.Attach(new Greeting(tycoon.Attach(new AnimEvents()).PlayManSound_normal));
    }

    private void BuildGift()
    {
        layer_5 = TapLayer(OnClick_layer_5, dim: 0.85f);
        Dialogue(layer_5, -330, "这些<color=#ff0000ff>钞票</color>是给您的开业贺礼，可以在商城买到好东西哦！");
        Node gift = layer_5.Group().At(0, 240).With(new PopIn());
        gift.Rays(520);
        gift.Icon("img_pack_1002", 260).At(0, 20);
        gift.Figures(64).At(0, -140).Text = $"+{WelcomeBanknotes}";
    }

    private void BuildPizzaHint()
    {
        layer_6 = Panel_Root_guide!.Group().Stretched().Hidden();
        layer_6.BlocksTaps = true;
        layer_6.TapFilter = point => !Main.scrollViewRect.Contains(point);

        // It stands over the locked rows that do not matter yet, and over the footer, whose buttons are not out yet.
        Node hint = layer_6.Group(616, 236).At(0, -406).With(new PopIn());
        hint.BlocksTaps = true;
        hint.Image("panel_popup").Stretched(bottom: -10);
        hint.Image(Icons.Secretary).At(-196, -10);
        Text_pizza_hint = hint.Bubble("", 370, 160).At(90, 0).Text;
        pizzaHand = layer_6.Image(Icons.Hand).Sized(54, 69).Turned(24).With(new HandArraw());
    }

    /// <summary>Points <paramref name="hand"/> at a control, standing at <paramref name="offset"/> from its centre.</summary>
    private static void PointHand(Picture hand, Node control, Vector2 offset)
    {
        // Hidden, the hand is back at rest, so the new place does not take in where it had bobbed to.
        hand.IsActive = false;
        hand.Position = hand.Parent!.ToLocal(control.WorldRect.Center) + offset;
        hand.IsActive = true;
    }

    /// <summary>The pizza-shop hint's hand, on the control's right end: it keeps to the control's row, off the next one's words.</summary>
    private static Vector2 AtRightEnd(Node control) => new((control.Size.X / 2) - 24, -18);

    /// <summary>The mirrored hand, below the control's left end, clear of a pop-up's ribbon beside a close button.</summary>
    private static Vector2 BelowLeftEnd(Node control) => new(14 - (control.Size.X / 2), -76);

    /// <summary>A layer that takes every tap: it clicks, hides itself and goes on.</summary>
    private Button TapLayer(Action next, float dim = 0.55f)
    {
        Button layer = Panel_Root_guide!.Add(new Button { Dips = false }).Stretched().Hidden();
        layer.Add(new Box(Dusk.WithAlpha(dim))).Stretched();
        layer.OnTap = () =>
        {
            SoundManager.Instance.PlayEx(EnFx.click);
            HideAllLayer();
            next();
        };
        return layer;
    }

    /// <summary>
    /// Keeps Skip in a corner: at the right end of the room under the headers, where it can, else in a lower corner of the screen;
    /// clear of the headers with their counters, of the panel that holds what the guide points at and of the front page's words
    /// and buttons. It makes way for a toast or a banner.
    /// </summary>
    private sealed class OutOfTheWay : Component
    {
        /// <summary>From the corner to the button's centre, towards the middle of the screen.</summary>
        private static readonly Vector2 Inset = new(70, 44);

        protected override void OnShown() => OnFrame(0);

        protected override void OnFrame(float deltaTime)
        {
            Rect screen = Node.Parent!.WorldRect;
            Rect[] headers = [.. GameUIManager.Instance.Headers()];
            float underHeaders = headers.Select(header => header.Min.Y).DefaultIfEmpty(screen.Max.Y).Min();
            Rect[] kept = [.. headers, .. PointedPanels(), .. FrontWords()];
            Rect[] places =
            [
                At(new Vector2(screen.Max.X - Inset.X, underHeaders - Inset.Y)),
                At(new Vector2(screen.Max.X - Inset.X, screen.Min.Y + Inset.Y)),
                At(screen.Min + Inset),
            ];
            Node.WorldPosition = Array.Find(places, place => !kept.Any(place.Overlaps)) is { Size.X: > 0 } free ? free.Center : places[1].Center;
            bool isFree = !FloatingRoom.Instance.IsTaken(Node.WorldRect);
            (Node.Alpha, Node.IsInteractable) = (isFree ? 1 : 0, isFree);
        }

        private Rect At(Vector2 centre) => new(centre - (Node.Size / 2), centre + (Node.Size / 2));

        /// <summary>The texts and the buttons of the page in front, but for a backdrop that takes the taps around them.</summary>
        private static IEnumerable<Rect> FrontWords()
        {
            Rect screen = Stage.Current.Root.WorldRect;
            return GameUIManager.Instance.FrontPage?.Node.ShownNodes()
                .Where(node => node is Label { Text.Length: > 0 } || (node is Button && node.Size.Y < screen.Size.Y / 2))
                .Select(node => node.WorldRect) ?? [];
        }

        /// <summary>The pop-up panels, or else the controls themselves, that the guide points at.</summary>
        private static IEnumerable<Rect> PointedPanels()
        {
            GuideManager guide = Instance;
            foreach (Node target in new[] { guide.shaderController.ev.target, guide.pizzaHintTarget, guide.wayBackTarget }.OfType<Node>())
            {
                yield return (PanelOf(target) ?? target).WorldRect;
            }
        }

        private static Popup? PanelOf(Node? node) => node is null or Popup ? node as Popup : PanelOf(node.Parent);
    }

    /// <summary>Lets a figure speak once it has popped in.</summary>
    private sealed class Greeting(Action speak) : Component
    {
        protected override void OnShown() => Node.Wait(PopIn.Seconds).Then(speak);

        protected override void OnHidden() => Node.KillTweens();
    }

    private sealed class PopIn : Component
    {
        public const float Seconds = 0.25f;

        protected override void OnShown()
        {
            Node.KillTweens();
            Node.Scale = new Vector2(0.85f);
            Node.ScaleTo(1, Seconds, Ease.OutBack);
        }
    }
}
