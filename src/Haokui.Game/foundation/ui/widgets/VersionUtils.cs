namespace Haokui.Game;

/// <summary>Writes the channel and the version into its label.</summary>
public sealed class VersionUtils : Component
{
    public string GetChannelStr() => "fan";

    protected override void OnStart() => ((Label)Node).Text = $"{GetChannelStr()}_{Stage.Current.Host.Device.ApplicationVersion}";
}
