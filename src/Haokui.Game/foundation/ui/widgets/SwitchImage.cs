namespace Haokui.Game;

/// <summary>Gives a picture the sprite of the scene in play each time it is shown.</summary>
public class SwitchImage(string image_file_1, string image_file_2) : Component
{
    public void SceneChange() => ((Picture)Node).Show(GameData.IsSub ? image_file_2 : image_file_1);

    protected override void OnShown() => SceneChange();
}
