namespace Haokui.Game;

/// <summary>What has become of a rewarded video.</summary>
public enum GDTState
{
    NotLoaded,
    Loaded,
    Played,
    PlayFailed,
}
