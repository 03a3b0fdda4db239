namespace Haokui.Engine;

/// <summary>The keys that the game answers. The host maps its own key codes to these.</summary>
public enum Key
{
    Escape,
    Enter,
}
