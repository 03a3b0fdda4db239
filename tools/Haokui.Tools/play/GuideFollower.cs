namespace Haokui.Tools;

/// <summary>Does what the newbie guide asks, and nothing else.</summary>
internal static class GuideFollower
{
    /// <summary>What the guide is pointing at, or null while it shows nothing to tap.</summary>
    public static Node? Wanted(Player player)
    {
        GuideManager guide = GuideManager.Instance;
        if (!guide.IsRunning)
        {
            return null;
        }

        Node[] panels = [guide.layer_1, guide.layer_2, guide.layer_3, guide.layer_4, guide.layer_5, guide.layer_7];
        return Array.Find(panels, panel => panel.IsShown)
            ?? (guide.layer_0.IsShown ? guide.shaderController.ev.target
            : guide.layer_6.IsShown ? guide.pizzaHintTarget
            : player.FrontPage?.Node.ShownNodes().OfType<Popup>().LastOrDefault()?.CloseButton);
    }

    /// <summary>Taps what is wanted every <paramref name="pace"/> seconds until the guide ends or <paramref name="until"/> holds.</summary>
    /// <exception cref="TimeoutException">The guide is stuck.</exception>
    public static void FollowGuide(this Player player, Func<bool>? until = null, float pace = 0.5f)
    {
        const float Patience = 900;
        for (float spent = 0; !GameData.IsGuideFinished && until?.Invoke() != true; spent += pace)
        {
            if (spent > Patience)
            {
                throw new TimeoutException($"The guide is stuck at {GameData.GuideStep}, wanting {Wanted(player)?.Path}.");
            }

            if (Wanted(player) is { } wanted)
            {
                player.TryTap(wanted);
            }

            player.Play(pace, frameTime: 0.05f);
        }
    }
}
