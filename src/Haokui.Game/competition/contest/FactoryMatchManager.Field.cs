namespace Haokui.Game;

// The participants: who they are, how they climb, and how they are saved.
public sealed partial class FactoryMatchManager
{
    public const int FieldSize = 30;

    public const string FieldKey = "hk_fractory_match";
    private const int RivalsAhead = 15;

    /// <summary>Rivals start within this many levels of the player.</summary>
    private const int LevelSpread = 100;

    private MatchList matchList = new();

    /// <summary>The oil company is the main scene's, also while the branch is played.</summary>
    private static int OilLevel => FactoryManager.Instance.GetShiyouFactoryLevel();

    private List<MatchData> Field => matchList.matchNPCs;

    public MatchData? GetMe() => Field.Find(one => one.Me);

    public MatchData? GetData(int rank) => Field.Find(one => one.Rank == rank);

    public void UpdataMe()
    {
        if (GetMe() is { } me)
        {
            me.Level = OilLevel;
            RankSort();
        }
    }

    public void RankSort()
    {
        Field.SortStablyBy(one => one.Level, descending: true);
        for (int i = 0; i < Field.Count; i++)
        {
            Field[i].Rank = i + 1;
        }

        Save();
    }

    private void Load()
    {
        if (LocalStore.LoadData_object<MatchList>(FieldKey) is { matchNPCs: [_, ..] stored } list && !stored.Contains(null!))
        {
            matchList = list;
        }
        else
        {
            Log.Info("The saved contest list cannot be read; a new field takes its place.");
            BeginMatch();
        }
    }

    private void Save()
    {
        if (Field.Count > 0)
        {
            LocalStore.SaveData_object(FieldKey, matchList);
        }
    }

    private void BeginMatch()
    {
        int level = OilLevel;
        string[] faces = RivalFaces;
        Field.Clear();
        for (int i = 0; i < FieldSize - 1; i++)
        {
            int lowest = i < RivalsAhead ? level : level - LevelSpread;
            var rival = new MatchData
            {
                Level = Chance.Range(lowest, lowest + LevelSpread),
                Name = GameGlobal.GetMatchName(),
                Head = faces.Length > 0 ? faces[i % faces.Length] : "",
            };
            rival.RandomTime();
            Field.Add(rival);
        }

        for (int zombies = Chance.Range(2, 6); zombies > 0; zombies--)
        {
            Chance.Pick(Field).IsZombie = true;
        }

        Field.Add(new MatchData { Name = GameData.NameSelf, Level = level, Me = true });
        RankSort();
    }

    /// <summary>
    /// A rival's face. The faces are dealt in turn as the field is drawn, so that a face comes round again only between a rival
    /// above the player and one below. A rival of an older field is given one by its name, the same at every start.
    /// </summary>
    public static string FaceOf(MatchData rival)
    {
        if (rival.Head.Length > 0)
        {
            return rival.Head;
        }

        string[] faces = RivalFaces;
        uint hash = 2166136261;
        foreach (char letter in rival.Name)
        {
            hash = (hash ^ letter) * 16777619;
        }

        return faces.Length == 0 ? "" : faces[hash % (uint)faces.Length];
    }

    private static string[] RivalFaces =>
        [.. RankTable.Instance.rankList.Select(rival => rival.head).Where(head => head.Length > 0).Distinct()];

    private void UpdataRank() => MoveField(static rival => rival.Updata());

    private void Refrush(int seconds) => MoveField(rival => rival.LevelUp(seconds));

    private void MoveField(Action<MatchData> moveRival)
    {
        foreach (MatchData one in Field)
        {
            if (one.Me)
            {
                one.Level = OilLevel;
            }
            else
            {
                moveRival(one);
            }
        }

        RankSort();
    }
}
