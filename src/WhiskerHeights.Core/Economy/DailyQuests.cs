using WhiskerHeights.Platform;

namespace WhiskerHeights.Economy;

/// <summary>
/// Today's five quests: drawn at each new day, advanced by the game's counters, claimed one by
/// one for a dollar each, and, once all five are done, a bonus of five dollars once a day.
/// </summary>
public sealed class DailyQuests(Func<List<DailyQuestModel>> list, Action<List<DailyQuestModel>> replace, IPreferences prefs, IRandomSource random)
{
    public const int Count = 5;
    public const int Kinds = 8;
    public const int BonusDollars = 5;

    public List<DailyQuestModel> List => list();

    /// <summary>True once today's bonus has been collected; absent counts as not collected.</summary>
    public bool CollectDailyQuest
    {
        get
        {
            if (!prefs.HasKey(ConstantVer2.PP_COLLECT_DAILY_QUEST))
                prefs.SetInt(ConstantVer2.PP_COLLECT_DAILY_QUEST, 0);
            return prefs.GetInt(ConstantVer2.PP_COLLECT_DAILY_QUEST) == 1;
        }
        set
        {
            prefs.SetInt(ConstantVer2.PP_COLLECT_DAILY_QUEST, value ? 1 : 0);
            prefs.Save();
        }
    }

    /// <summary>Quests claimed or ready to claim.</summary>
    public int Done => List.Count(q => q.IsCompleted || q.CanClaim);

    public bool BonusReady => Done == Count && !CollectDailyQuest;

    /// <summary>True while some quest is ready and not yet claimed.</summary>
    public bool AnyClaimable => List.Any(q => !q.IsCompleted && q.CanClaim);

    /// <summary>Five different kinds in the order drawn, each with its target.</summary>
    public void Draw()
    {
        CollectDailyQuest = false;
        var kinds = Enumerable.Range(0, Kinds).ToList();
        var quests = new List<DailyQuestModel>(Count);
        for (int i = 0; i < Count; i++)
        {
            int at = random.Range(0, kinds.Count);
            quests.Add(New((DailyQuestType)kinds[at]));
            kinds.RemoveAt(at);
        }
        replace(quests);
    }

    /// <summary>A new day: new quests, the bonus back, the next calendar day, and a new invitation.</summary>
    public void StartNewDay(LoginCalendar calendar)
    {
        Draw();
        calendar.AdvanceDay();
        prefs.DeleteKey(PreferenceKeys.NewInviteFriend);
        prefs.Save();
    }

    public DailyQuestModel New(DailyQuestType type) => new()
    {
        DailyQuestType = type,
        TargetValue = Target(type),
    };

    /// <summary>A list from an older or damaged save that cannot be played: not five quests of five different known kinds with sound progress.</summary>
    public bool IsBroken()
    {
        var quests = List;
        if (quests == null || quests.Count != Count)
            return true;
        if (quests.Any(q => q == null || (int)q.DailyQuestType is < 0 or >= Kinds || q.TargetValue <= 0 || q.CurrentValue < 0 || q.CurrentValue > q.TargetValue))
            return true;
        return quests.Select(q => q.DailyQuestType).Distinct().Count() != Count;
    }

    /// <summary>Advances today's quests of <paramref name="type"/>; true when one of them has just become claimable.</summary>
    public bool Progress(DailyQuestType type, int value)
    {
        bool reached = false;
        foreach (var quest in List)
        {
            if (quest.DailyQuestType != type || quest.IsCompleted)
                continue;
            if (type == DailyQuestType.TYPE2)
            {
                // Reaching a job: only the job shown now counts, all at once.
                if (quest.TargetValue == value + 1 && quest.CurrentValue != quest.TargetValue)
                {
                    quest.CurrentValue = quest.TargetValue;
                    reached = true;
                }
                continue;
            }
            if (value > 0 && quest.AddCurrentValue(value))
                reached = true;
        }
        return reached;
    }

    /// <summary>Marks a claimable quest claimed; false (and nothing changes) for any other.</summary>
    public bool Claim(DailyQuestModel quest)
    {
        if (quest.IsCompleted || !quest.CanClaim || !List.Contains(quest))
            return false;
        quest.IsCompleted = true;
        return true;
    }

    /// <summary>Takes today's bonus; false when it is not ready or was taken.</summary>
    public bool TakeBonus()
    {
        if (!BonusReady)
            return false;
        CollectDailyQuest = true;
        return true;
    }

    private int Target(DailyQuestType type) => type switch
    {
        DailyQuestType.TYPE1 => random.Range(2, 5),
        DailyQuestType.TYPE2 => random.Range(1, 10),
        DailyQuestType.TYPE3 => Pick(500, 800, 1000),
        DailyQuestType.TYPE4 => Pick(50, 100, 150),
        DailyQuestType.TYPE5 => Pick(10, 20, 30),
        DailyQuestType.TYPE6 => random.Range(3, 6),
        DailyQuestType.TYPE7 => Pick(3, 5, 10, 20),
        _ => 1,
    };

    private int Pick(params int[] values) => values[random.Range(0, values.Length)];
}
