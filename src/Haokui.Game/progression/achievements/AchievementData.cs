using System.Diagnostics.CodeAnalysis;

namespace Haokui.Game;

/// <summary>The progress of one achievement in the scene that was in play when it was loaded.</summary>
public sealed class AchievementData
{
    private Saved<BigNumber> curProgress;
    private Saved<bool> isOver;
    private Saved<bool> isNew;

    public AchievementData(int id)
    {
        ID = id;
        Info = AchievementTable.Instance.GetAchievementInfo(id);
        AchievementNeed = new BigNumber(Info.c_num);
        Load();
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

    [MemberNotNull(nameof(curProgress), nameof(isOver), nameof(isNew))]
    public void Load()
    {
        int sceneID = GameManager.CurSceneData.SceneID;
        curProgress = Saved.Amount(KeyOf(ID, "curProgress", sceneID));
        isOver = Saved.Flag(KeyOf(ID, "isOver", sceneID));
        isNew = Saved.Flag(KeyOf(ID, "isNew", sceneID), fallback: true);
    }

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
