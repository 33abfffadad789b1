namespace Quillmere.Testing;

public sealed partial class Player
{
    /// <summary>Someone who has never seen the word search.</summary>
    public Player NewToWordSearch() => WithWordSearch(record => (record.Tutorial01, record.Tutorial02) = (WordSearchStep.MapButton, 0));

    /// <summary>Someone whose first word-find game stops for its tutorial.</summary>
    public Player NewToWordFind() => WithWordFindMenuSeen(times: 0);

    /// <summary>Someone who has finished so many word searches today, and has seen their chests open.</summary>
    public Player WithWordSearchesDone(int levels) => WithWordSearch(record =>
    {
        (record.LastPlayDay, record.CurPlayLevel) = (WordGlobal.GetDateNum(Clock.Now), levels);
        record.GetBoxArr = new int[record.GetMaxChapterNum()];
        Array.Fill(record.GetBoxArr, ChestState.Shown, 0, levels / WordSearchSaveData.LevelsPerChapter);
    });

    public Player WithWordSearch(Action<WordSearchSaveData> change)
    {
        change(Info.GetWordSearchSaveData());
        Info.SaveWordSearchSaveData();
        return this;
    }

    partial void SkipWordGameIntroductions()
    {
        WithWordSearch(record => (record.Tutorial01, record.Tutorial02) = (WordSearchStep.Finished, 1));
        WithWordFindMenuSeen(times: 3);
    }

    private Player WithWordFindMenuSeen(int times)
    {
        Info.GetPlayerOtherInfoSaveData().HuoDongWordFindTutorial02 = times;
        Info.SavePlayerOtherInfoSaveData();
        return this;
    }
}
