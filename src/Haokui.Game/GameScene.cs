namespace Haokui.Game;

/// <summary>Builds the game's one scene. The main scene and the branch are states of the game, not scenes of the engine.</summary>
public static class GameScene
{
    public static readonly Vector2 LayoutSize = new(GameGlobal.GameStageWidth, GameGlobal.GameStageHeight);

    /// <summary>Components get their per-frame calls in the order in which they are attached here.</summary>
    public static void Build(Stage stage)
    {
        Node managers = stage.Root.Add(new Node("Managers"));
        Layers layers = Layers.Instance;

        managers.Attach(new ExceptionHandler());
        managers.Attach(new NotificationManager());
        managers.Attach(new SpriteManager());
        managers.Attach(new SoundManager());
        managers.Attach(new GDTManager());
        managers.Attach(new ViewVideoManager());
        managers.Attach(new GameUIManager(layers.Pages, layers.Popups));
        managers.Attach(new MessageBoxManager());
        managers.Attach(new SaveTrouble());
        layers.Effects.Attach(new EffectManager());
        layers.Banners.Attach(new ChallengeTipManager());
        layers.Toasts.Attach(new FlyMsgManager());
        layers.Floating.Group().Attach(new MoveMsg());

        managers.Attach(new DateTimeManager());
        managers.Attach(new DoubleTimeManager());
        managers.Attach(new CityManager());
        managers.Attach(new AchievementManager());
        managers.Attach(new TitleManager());
        managers.Attach(new TargetManager());
        managers.Attach(new BattleNewManager());
        managers.Attach(new FactoryMatchManager());

        managers.Attach(new InvestManager());
        managers.Attach(new RebornManager());
        layers.Floating.Group().Attach(new AirballoonManager());
        managers.Attach(new SpecialEventManager());
        managers.Attach(new FilterHelper());

        layers.Guide.Attach(new GuideManager());

        // Last, since its creation starts the game.
        managers.Attach(new GameManager());
    }
}
