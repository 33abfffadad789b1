namespace Quillmere.Game;

// The answers are stored encrypted, so that they cannot be read from the game's files.
public sealed partial class WordListItem
{
    /// <summary>Decrypts the level in place. A word that does not decrypt stays as it is stored.</summary>
    public void DecryptTxt()
    {
        if (WordList.Count == 0)
        {
            return;
        }

        if (StrBonus != "" && PBEWithMD5AndDESEncryption.TryDecryptTxt(StrBonus, out var bonus))
        {
            Bonus = WordGlobal.StrToList(bonus);
        }

        StrWords = "";
        StrBonus = "";
        foreach (var item in WordList)
        {
            if (PBEWithMD5AndDESEncryption.TryDecryptTxt(item.Word, out var word))
            {
                item.Word = word;
            }
        }

        Words = [.. WordList.Select(item => item.Word)];
    }

    /// <summary>Puts the level into its stored form.</summary>
    public void EncryptTxt()
    {
        StrBonus = PBEWithMD5AndDESEncryption.EncryptTxt(WordGlobal.ListToStr(Bonus));
        Words = [];
        Bonus = [];
        foreach (var item in WordList)
        {
            item.Word = PBEWithMD5AndDESEncryption.EncryptTxt(item.Word);
        }
    }
}
