namespace Haokui.Game;

/// <summary>One participant of the contest.</summary>
public sealed class MatchData
{
    private const int MostLevelsAStep = 3;

    /// <summary>Seconds counted toward the next level-up. Not saved.</summary>
    private int time;

    public string Name { get; set; } = "";

    /// <summary>The sprite of a rival's face, one of the ranking's. Empty in a field saved before faces were kept.</summary>
    public string Head { get; set; } = "";

    public int Level { get; set; }

    /// <summary>The place after the last sort; 1 is first.</summary>
    public int Rank { get; set; }

    public bool Me { get; set; }

    /// <summary>A rival who signed up and never came back.</summary>
    public bool IsZombie { get; set; }

    /// <summary>Seconds between two level-ups.</summary>
    public int UpdataTime { get; set; } = 60;

    public void RandomTime() => UpdataTime = Chance.Range(60, 3600);

    /// <summary>Gains the levels of that many seconds: up to one step a minute, or just one step for no time at all.</summary>
    public void LevelUp(int seconds)
    {
        if (IsZombie)
        {
            return;
        }

        int steps = seconds == 0 ? 1 : Chance.Range(0, (int)MathF.Ceiling(seconds / 60f) + 1);
        for (int i = 0; i < steps; i++)
        {
            Level += Chance.Range(0, MostLevelsAStep + 1);
        }
    }

    /// <summary>Lives through one second, and says whether a level-up was due in it.</summary>
    public bool Updata()
    {
        if (++time < UpdataTime)
        {
            return false;
        }

        time = 0;
        LevelUp(UpdataTime);
        RandomTime();
        return true;
    }
}
