namespace Haokui.Game;

/// <summary>Brings up an event card now and then, once the guide is finished.</summary>
public sealed class SpecialEventManager : SingletonComponent<SpecialEventManager>
{
    private const float FirstWait = 120;
    private const float ShortestWait = 180;
    private const float LongestWait = 600;

    private readonly Interval interval = new(FirstWait);
    private bool isDue;

    /// <summary>Off from the moment a card is due until it is answered, so a card closed unanswered is the run's last.</summary>
    public bool IsRun { get; set; }

    /// <summary>A card of an unlocked factory, if there is one.</summary>
    public static SpecialInfo? GetRandomInfo()
    {
        SpecialInfo[] cards = [.. SpecialTable.Instance.specialList.Where(row => FactoryManager.Instance.CheckIsUnlock(row.monster_id))];
        return cards.Length > 0 ? Chance.Pick(cards) : null;
    }

    protected override void OnFrame(float deltaTime)
    {
        if (IsRun && GameData.IsGuideFinished && interval.Tick(deltaTime))
        {
            interval.Period = Chance.Range(ShortestWait, LongestWait);
            (IsRun, isDue) = (false, true);
        }

        // During a scene switch the table is still the old scene's, and its bonus could reach a locked factory of the new one.
        if (isDue && !GameManager.Instance.IsLoading)
        {
            isDue = false;
            if (GetRandomInfo() is { } card)
            {
                GameUIManager.Instance.OpenInTurn(DialogConfig.PAGE_SPECIAL, card);
            }
        }
    }
}
