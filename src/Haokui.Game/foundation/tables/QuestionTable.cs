namespace Haokui.Game;

/// <summary>The questions of the quiz events. No file holds any yet, so a quiz event finds none and shows its card alone.</summary>
public sealed class QuestionTable : Singleton<QuestionTable>
{
    public IReadOnlyList<QuestionInfo> questionList { get; } = [];

    /// <summary>Always null, and not an error: the table is empty by design.</summary>
    public QuestionInfo? GetQuestionInfo(int id) => questionList.FirstOrDefault(row => row.id == id);
}
