using System.Runtime.CompilerServices;

namespace Quillmere.Game;

// Each clip is the file of its own name in the Audio folder, made by scripts/tools make-sounds.
public sealed partial class AudioControl
{
    private const string Folder = "Audio/";

    public Sound? Music_Main1 { get; } = Load();
    public Sound? Music_Main2 { get; } = Load();
    public Sound? Music_LevelComplete { get; } = Load();
    public Sound? SF_WordSearchBg { get; } = Load();

    public Sound? SF_WindowOpen { get; } = Load();
    public Sound? SF_WindowClose { get; } = Load();
    public Sound? SF_EnterLevel { get; } = Load();
    public Sound? SF_GetCoin { get; } = Load();
    public Sound? SF_WrongWord { get; } = Load();
    public Sound? SF_LastWord { get; } = Load();
    public Sound? SF_ItemFlash { get; } = Load();
    public Sound? SF_ItemShuffle { get; } = Load();
    public Sound? SF_ItemHint { get; } = Load();
    public Sound? SF_ItemSpecific { get; } = Load();
    public Sound? SF_WordDuplicate { get; } = Load();
    public Sound? SF_GetScore { get; } = Load();
    public Sound? SF_DailyGift { get; } = Load();
    public Sound? SF_WordMatch { get; } = Load();
    public Sound? SF_LuckyDrawWin { get; } = Load();

    /// <summary>By the number of letters swiped so far.</summary>
    public Sound?[] SF_SpellList { get; } = LoadList(8);

    /// <summary>By praise.</summary>
    public Sound?[] SF_ComboList { get; } = LoadList(6);

    /// <summary>0 the festival collectable shows, 1 it hops, 2 it is collected, 3 a reward slot lands.</summary>
    public Sound?[] SF_HuoDongList { get; } = LoadList(4);

    /// <summary>0 a flower lands in the garden's window, 1 a segment opens.</summary>
    public Sound?[] SF_HuoDongGardonList { get; } = LoadList(2);

    /// <summary>0 a letter is entered, 1 a miss, 2 a find, 3 time is running out, 4 a letter is pressed.</summary>
    public Sound?[] SF_WordSearchList { get; } = LoadList(5);

    /// <summary>0 a coin goes in, 1 a coin bounces off, 2 the pig breaks.</summary>
    public Sound?[] SF_PiggyBankList { get; } = LoadList(3);

    /// <summary>0 a coin appears on a cell of the money word, 1 on its last cell.</summary>
    public Sound?[] SF_MainUIGoldList { get; } = LoadList(2);

    /// <summary>
    /// A hot-fix bundle's version of a clip. It is looked up at each play, as bundles may arrive after the clips are loaded.
    /// </summary>
    private static Sound? Patched(Sound? clip) =>
        clip is null ? null : ResourceLoadManager.GetInstance().LoadObjByPath<Sound>(Folder + clip.Name) ?? clip;

    private static Sound?[] LoadList(int count, [CallerMemberName] string name = "") =>
        [.. Enumerable.Range(0, count).Select(index => Load($"{name}_{index}"))];

    private static Sound? Load([CallerMemberName] string name = "")
    {
        var clip = Resources.LoadSound(Folder + name);
        if (clip is null)
        {
            Log.Error($"The sound {name} is missing.");
        }

        return clip;
    }
}
