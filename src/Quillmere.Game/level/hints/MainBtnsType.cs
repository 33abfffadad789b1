namespace Quillmere.Game;

/// <summary>The three hints.</summary>
public enum MainBtnsType
{
    /// <summary>The lightning: several letters at once.</summary>
    AllFirstLetters,

    /// <summary>The bulb: the next letter of one word.</summary>
    Tips,

    /// <summary>The finger: the letter of a cell that the player picks.</summary>
    TipsClick,
}
