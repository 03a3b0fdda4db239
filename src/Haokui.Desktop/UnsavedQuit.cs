namespace Haokui.Desktop;

/// <summary>
/// The last word on quitting: what the save could not take is not dropped without the player's say. The question is asked in the
/// game's own message box, in its lettering and language, while the game runs on.
/// </summary>
internal sealed class UnsavedQuit(Preferences preferences, Action requestQuit)
{
    public const string Title = "提示";
    public const string Question = "最近的进度还没能存档。点“确定”再试一次，点“取消”不保存就退出。";

    private bool isAsking;
    private bool isLetGo;

    /// <summary>
    /// Writes what is still unsaved, and says whether the game may end. When the write fails it asks the player, and the game
    /// runs on until the answer asks to quit again. Quitting once more while the question stands lets the changes go.
    /// </summary>
    public bool MayQuit()
    {
        preferences.CommitNow();
        if (!preferences.IsFailing || isLetGo || isAsking)
        {
            return true;
        }

        isAsking = true;
        GameManager.Instance.ShowMessageBox(Title.Translated(), Question.Translated(), (Action)TryAgain, (Action)LetGo);
        return false;
    }

    private void TryAgain()
    {
        isAsking = false;
        requestQuit();
    }

    private void LetGo()
    {
        isLetGo = true;
        requestQuit();
    }
}
