/*
 * Sets up three entries on opening and leads through them to other pages. Open fills dots, locks
 * and hands from the managers, the saved flags and the oil company's level. A tap goes through
 * Enter, which either refuses a locked entry or runs its action and closes the menu. Entering the
 * contest or the city also saves that it is open, which keeps its entry unlocked whatever the oil
 * level.
 */
namespace Haokui.Game;

/// <summary>The expansion menu: the door to the contest, the city and the branch.</summary>
[Page(DialogConfig.PAGE_KUOXHANG)]
public sealed partial class KuozhangPage : BasePage
{
    public override void Open(object[] args)
    {
        base.Open(args);
        Listen.To(NotifyConfig.SUBSCENE_UNLOCK, OnUnlockSub);

        // Before the hands, whose first showing puts the contest's dot out.
        obj_1.Dot.IsActive = FactoryMatchManager.Instance.CheckRedDot();
        obj_2.Dot.IsActive = CityManager.Instance.CheckRedDot();

        int oilLevel = FactoryManager.Instance.GetShiyouFactoryLevel();
        obj_1.Show(GameData.MatchIsOpen || oilLevel >= FactoryMatchManager.EntryLevel, !GameData.MatchIsOpen && GameData.IsFristOpenMatch);
        obj_2.Show(GameData.CityIsOpen || oilLevel >= CityManager.EntryLevel, !GameData.CityIsOpen && GameData.IsFristOpenCity);
        obj_3.Show(GameData.SubSceneIsOpen, GameData.IsFristOpenSub);

        // The city's hand stays until the city is entered.
        GameData.IsFristOpenMatch &= !obj_1.Hand.IsActive;
        // The flag is cleared only once the hand has really been shown. A locked entry shows none,
        // so its hand still waits for the unlocking.
        GameData.IsFristOpenSub &= !obj_3.Hand.IsActive;
    }

    public override void Close()
    {
        base.Close();
        Array.ForEach([obj_1, obj_2, obj_3], entry => entry.StopHand());
    }

    public void OnClick_1() => Enter(obj_1, "先提升石油公司等级至500级吧！", () =>
    {
        GameData.MatchIsOpen = true;
        bool hasResult = FactoryMatchManager.Instance.CurMatchState == MatchState.EndedUnclaimed;
        GameUIManager.Instance.SwitchPage(hasResult ? DialogConfig.PAGE_MATCH_RESULT : DialogConfig.PAGE_MATCH);
    });

    public void OnClick_2() => Enter(obj_2, "先提升石油公司等级至5级吧！", () =>
    {
        GameUIManager.Instance.SwitchPage(DialogConfig.PAGE_CITY);
        GameData.CityIsOpen = true;
        PlayPage.Instance?.ShowCityMainButton();
    });

    public void OnClick_3() => Enter(obj_3, "未达到开启条件！", () =>
    {
        GameUIManager.Instance.SwitchPage(DialogConfig.PAGE_SUB_SCENE);
        GameData.SubSceneIsOpen = true;
    });

    /// <summary>
    /// Lifts the mask while the menu is open, without the hand. The first-visit flag is not
    /// touched, so the hand can still appear at the next opening.
    /// </summary>
    private void OnUnlockSub() => obj_3.Show(isUnlocked: true, isNew: false);

    private void Enter(ExpansionEntry entry, string refusal, Action enter)
    {
        if (entry.IsLocked)
        {
            GameManager.Instance.ShowFlyMsg(refusal.Translated());
            return;
        }

        enter();
        Close();
    }
}
