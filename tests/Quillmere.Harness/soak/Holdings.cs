namespace Quillmere.Testing;

/// <summary>
/// What a player has earned and must keep across a kill, each count with the round that it belongs to: a count of a round
/// that has ended since (a quest day, an event, the word search's day) may start again at nothing.
/// </summary>
public sealed record Holdings(IReadOnlyList<(string Name, long Count, string Round)> Counts)
{
    /// <summary>
    /// Reads the live records. Only once the main scene is up, as reading a record before its tables would spoil it. A reply
    /// that has closed an event clears its record at the next reply, and a record that no round has bound starts afresh when one
    /// binds it, so <paramref name="isKilled"/> leaves those out.
    /// </summary>
    public static Holdings Of(PlayerInfo player, bool isKilled = false)
    {
        List<(string, long, string)> counts =
        [
            ("coins", player.Gold, ""), ("score", player.Score, ""), ("bulbs", player.TipsCount, ""),
            ("cell hints", player.ClickTipsCount, ""), ("first-letter hints", player.FirstTipsCount, ""),
            ("the jar", player.CollectedBonusCount, ""), ("jars paid", player.GetBonusRewardCount, ""),
            ("the highest level", player.MaxPlayLevel, ""), ("no ads", player.AdRemove, ""),
        ];

        var quests = player.GetDailyQuestSaveData();
        var day = $"quests of {quests.dailyLevelTime}";
        counts.AddRange(QuestCounts(quests).Select(count => (count.Name, (long)count.Count, day)));
        counts.AddRange(quests.QuestList.SelectMany(quest => (IEnumerable<(string, long, string)>)
        [
            ($"quest {quest.ID}'s stages", quest.FinishQuestNum, day), ($"quest {quest.ID}'s state", quest.State, day),
        ]));

        var festival = player.GetHuoDongSaveData();
        Event("festival", festival, WordGlobal.FestivalClock, player.HuoDongOpenTime, ("paid", festival.GetRewardState),
            ("open cards", festival.card_gotItem.Count(card => card != "")));
        var garden = player.GetHuoDongGardonSaveData();
        Event("garden", garden, WordGlobal.GardenClock, player.HuoDongGardonOpenTime, ("prizes", garden.GetRewardNum.Count),
            ("levels", garden.HuoDongGardon_getLevelCount));
        var sun = player.GetHuoDongSunSaveData();
        Event("sun", sun, WordGlobal.SunClock, player.HuoDongSunOpenTime, ("prizes", sun.GetRewardCount), ("levels", sun.HuoDongSun_getLevelCount));
        var find = player.GetHuoDongWordFindSaveData();
        Event("word catch", find, WordGlobal.WordFindClock, player.HuoDongWordFindOpenTime, ("prizes", find.GetRewardCount));

        var tournament = player.GetHuoDongTournamentSaveData();
        Event("tournament", tournament, WordGlobal.TournamentClock, player.GetPlayerOtherInfoSaveData().HuoDongTournamentDateID,
            ("paid", tournament.GetRewardState));

        var piggy = player.GetPigGoldSaveData();
        counts.AddRange([("the piggy bank's coins", piggy.GoldNum, ""), ("piggy banks bought", piggy.BuySuccessTimes, "")]);
        var search = player.GetWordSearchSaveData();
        var searchDay = $"word search of day {search.LastPlayDay}";
        counts.AddRange([("the word search's level", search.CurPlayLevel, searchDay), ("pens", search.GuideItemAmount, "")]);
        counts.AddRange(search.GetBoxArr.Select((chest, index) => ($"word search chest {index}", (long)chest, searchDay)));
        return new(counts);

        // A round is told by the opening that the server gave it: a new one drops the old round's record.
        void Event(string name, EventRecord record, EventClock clock, int opening, params (string Name, int Count)[] marks)
        {
            if (isKilled && (!WordGlobal.isNeedHuoDong || clock.IsClosed || record.HuoDongID == 0))
            {
                return;
            }

            var round = $"{name} round {record.HuoDongID} of {opening}";
            counts.Add(($"{name} total", record.HuoDongItemAmount, round));
            counts.AddRange(marks.Select(mark => ($"{name} {mark.Name}", (long)mark.Count, round)));
        }
    }

    /// <summary>The counts that are lower than before, unless their round has changed.</summary>
    public IEnumerable<string> LossesSince(Holdings before)
    {
        var now = Counts.ToDictionary(count => count.Name);
        var rounds = Counts.Select(count => count.Round).ToHashSet();
        foreach (var (name, count, round) in before.Counts.Where(count => rounds.Contains(count.Round)))
        {
            var (_, countNow, roundNow) = now.GetValueOrDefault(name, (name, 0, round));
            if (countNow < count && roundNow == round)
            {
                yield return $"{name} went from {count} to {countNow}";
            }
        }
    }

    private static (string Name, int Count)[] QuestCounts(DailyQuestSaveDataManager quests) =>
    [
        ("passed levels", quests._passLevel_num), ("videos", quests._watchAD_num), ("quest score", quests._collectScore_num),
        ("quest bonus words", quests._collectBonus_num), ("puzzle stars", quests._collectDPStar_num),
        ("unlocked chapters", quests._unlockChapter_num), ("goods", quests._good_num), ("greats", quests._great_num),
        ("excellents", quests._excellent_num), ("amazings", quests._amazing_num), ("unbelievables", quests._unbelievable_num),
        ("outstandings", quests._outstanding_num), ("word search wins", quests._wordsearch_num),
    ];
}
