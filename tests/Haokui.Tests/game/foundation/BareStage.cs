namespace Haokui.Tests;

/// <summary>A running stage with the bus, the sprites and a language, and no game on it.</summary>
internal sealed class BareStage : HeadlessHost
{
    public BareStage(string language = "en")
        : base(Repository.Assets, GameScene.LayoutSize, stage => stage.Root.With(new NotificationManager()).With(new SpriteManager()))
    {
        Launch();
        GameData.CurSysLanguage = LanguageTags.Parse(language);
    }

    public Node Root => Stage.Root;
}
