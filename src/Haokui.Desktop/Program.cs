namespace Haokui.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        try
        {
            var options = Options.Parse(args);
            if (options.ShowsHelp)
            {
                Console.WriteLine(Options.Help);
                return 0;
            }

            Play(options);
            return 0;
        }
        catch (CannotStartException failure)
        {
            Console.Error.WriteLine(failure.Message.ReplaceLineEndings(" "));
            return 1;
        }
    }

    private static void Play(Options options)
    {
        using var host = new DesktopHost(options);
        using var stage = new Stage(host, GameScene.LayoutSize);
        GameScene.Build(stage);
        if (host.SaveCondition != SaveCondition.Sound)
        {
            TellOfDamage(host.SaveCondition);
        }

        new FrameLoop(host, stage).Run();
        stage.Quit();
        host.Preferences.CommitNow();
    }

    private static void TellOfDamage(SaveCondition condition) => GameUIManager.Instance.SwitchPage(
        DialogConfig.PAGE_MESSAGE_BOX2,
        (condition == SaveCondition.RestoredFromCopy ? "存档已损坏，已为您恢复上一次的备份。" : "存档已损坏且没有备份，只好重新开始。").Translated());
}
