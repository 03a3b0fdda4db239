namespace Haokui.Game;

/// <summary>The progress of one achievement in the scene that was in play when it was made.</summary>
public sealed class AchievementData
{
    private readonly Saved<BigNumber> curProgress;
    private readonly Saved<bool> isOver;
    private readonly Saved<bool> isNew;

    public AchievementData(int id)
    {
        ID = id;
        Info = AchievementTable.Instance.GetAchievementInfo(id);
        AchievementNeed = new BigNumber(Info.c_num);
        int sceneID = GameManager.CurSceneData.SceneID;
        curProgress = Saved.Amount(KeyOf(id, "curProgress", sceneID));
        isOver = Saved.Flag(KeyOf(id, "isOver", sceneID));
        isNew = Saved.Flag(KeyOf(id, "isNew", sceneID), fallback: true);
    }

    public int ID { get; }

    public AchievementInfo Info { get; }

    public EAchievementType Type => (EAchievementType)Info.c_type;

    public BigNumber AchievementNeed { get; }

    public BigNumber CurProgress => curProgress.Value;

    public bool IsOver => isOver.Value;

    /// <summary>Its completion has not been seen on the page yet.</summary>
    public bool IsNew
    {
        get => isNew.Value;
        set => isNew.Value = value;
    }

    public static string KeyOf(int id, string field, int sceneID) => $"ach_{field}_{id}{sceneID}";

    /// <summary>Counts <paramref name="num"/> more; for companies it is the whole count.</summary>
    public void UpdataProgress(int num)
    {
        // Added as whole numbers: a sum of mantissas could end a hair below the need.
        double before = Type == EAchievementType.CompaniesUnlocked ? 0 : Math.Round(CurProgress.ToDouble());
        UpdataProgress(new BigNumber(before + num));
    }

    public void UpdataProgress(BigNumber progress)
    {
        if (IsOver)
        {
            return;
        }

        curProgress.Value = progress;
        if (progress >= AchievementNeed)
        {
            isOver.Value = true;
            NotificationManager.Instance.Broadcast(NotifyConfig.ACHIEVEMENT_OVER, ID);
        }
    }

    public void Over() => UpdataProgress(AchievementNeed);

    public void HandleOldData()
    {
        if (CurProgress >= AchievementNeed)
        {
            Over();
        }
    }
}
