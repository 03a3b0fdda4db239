namespace Haokui.Game;

public enum ERebornPageType
{
    wait,
    can,

    /// <summary>The feast has been held; the page no longer refreshes.</summary>
    end,
}
