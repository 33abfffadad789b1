namespace Quillmere.Testing;

public sealed partial class Player
{
    /// <summary>The map has pointed out the word search already.</summary>
    partial void SkipMapIntroductions()
    {
        Info.GetWordSearchSaveData().Tutorial01 = 1;
        Info.SaveWordSearchSaveData();
    }
}
