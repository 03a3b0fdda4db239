namespace Haokui.Game;

/// <summary>Builds the game's one scene.</summary>
public static class GameScene
{
    public static readonly Vector2 LayoutSize = new(640, 1136);

    public static void Build(Stage stage)
    {
        Node managers = stage.Root.Add(new Node("Managers"));
        managers.Attach(new NotificationManager());
        managers.Attach(new SpriteManager());
        managers.Attach(new SoundManager());
        managers.Attach(new MessageBoxManager());
        managers.Attach(new GameUIManager(stage.Root.Add(new Node()).Stretched(), stage.Root.Add(new Node()).Stretched()));
        GameData.CurSysLanguage = stage.Host.Device.Language;
        DataTableManager.Instance.DoInit();
    }
}
