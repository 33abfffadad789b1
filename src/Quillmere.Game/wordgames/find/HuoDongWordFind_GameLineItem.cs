/*
 * Lays out one row's letters and judges the word that the player drags over. A press on a letter
 * reaches SetDownLetter, drags reach SetMoveLetter, and the release reaches CheckEnd, which
 * compares the selected letters with the row's hidden words. A hit adds points, takes the letters
 * out of play and sends them to the found-words panel; a miss flashes them as wrong. While
 * startItem is null there is no selection, and moves and releases do nothing.
 */
namespace Quillmere.Game;

/// <summary>A row of the word-find game, and the selection that is dragged along it.</summary>
public sealed class HuoDongWordFind_GameLineItem : Behaviour
{
    /// <summary>From one letter to the next.</summary>
    public const float base_w = 90;

    private const float SecondsBetweenFlights = 0.1f;

    /// <summary>
    /// Can hold more items than the current word has letters. The spare ones are inactive, so
    /// ranges must end at data.word.Length and not at Count.
    /// </summary>
    public readonly List<HuoDongWordFind_GameLetterItem> letterItems = [];
    public Template letterItem_resGo = null!;

    /// <summary>The highlight behind the selected letters. Its pivot is its left end.</summary>
    public Node selectBg_rect = null!;

    private HuoDongWordFind word_find = null!;
    private HuoDongWordFind_GameLetterItem? startItem;
    /// <summary>
    /// Keeps its last value after a selection ends; ShowSelectBG(0) in SetDownLetter brings it back
    /// to 1.
    /// </summary>
    private int _selectedCount;

    public WordFindDataCsv data { get; private set; } = null!;

    public void Init(HuoDongWordFind screen, WordFindDataCsv row)
    {
        (word_find, data) = (screen, row);
        EndSelection();
        while (letterItems.Count < row.word.Length)
        {
            letterItems.Add(letterItem_resGo.Instantiate<HuoDongWordFind_GameLetterItem>(Node));
        }

        letterItems.ForEach(item => item.Node.SetActive(false));
        foreach (var (index, letter) in row.word.Index())
        {
            // Centres the word on the row. Seven letters stand from -270 to 270, and six from -225
            // to 225.
            letterItems[index].Node.AnchoredX = (index - ((row.word.Length - 1) / 2f)) * base_w;
            letterItems[index].Init(this, letter, index);
        }
    }

    public void SetDownLetter(HuoDongWordFind_GameLetterItem letter)
    {
        startItem = letter;
        // The highlight grows from its left end, so it starts half a letter's width before the
        // centre of the pressed letter.
        selectBg_rect.AnchoredX = letter.Node.AnchoredX - (base_w / 2);
        selectBg_rect.SetActive(true);
        ShowSelectBG(0);
        WordGameKit.Play(LetterSound.Press);
    }

    /// <summary>The pointer is this far to the right of where it was pressed.</summary>
    public void SetMoveLetter(float move_w)
    {
        // The sound is played only when the number of selected letters changes, in either
        // direction, and not on each small movement.
        var before = _selectedCount;
        ShowSelectBG(move_w);
        if (_selectedCount != before)
        {
            SetEnterLetter();
        }
    }

    public void SetUpLetter() => CheckEnd(isCheck: true);

    /// <summary>Stretches the selection by how far the pointer has moved to the right. It never passes a used letter.</summary>
    public void ShowSelectBG(float width)
    {
        if (startItem is null)
        {
            return;
        }

        var first = startItem.inWordIdx;
        // Counts the unused letters directly to the right of the first one. The first used letter
        // ends the count, so a selection cannot jump over a gap.
        var free = letterItems[(first + 1)..data.word.Length].TakeWhile(letter => !letter.IsUsed).Count();
        selectBg_rect.Width = base_w + Math.Clamp(width, 0, base_w * free);
        // A letter joins once the highlight covers half of it. A drag of 44 gives 134 / 90, which
        // rounds to 1 letter, and a drag of 45 gives 1.5, which rounds to 2.
        _selectedCount = (int)MathF.Round(selectBg_rect.Width / base_w, MidpointRounding.AwayFromZero);
        // Goes over the whole reachable stretch and not just the selected part, so that letters
        // return to Normal when the pointer moves back.
        foreach (var letter in letterItems[first..(first + free + 1)])
        {
            letter.SetState(letter.inWordIdx < first + _selectedCount ? LetterState.Selected : LetterState.Normal);
        }
    }

    /// <summary>Ends the selection, if there is one: with a verdict, or by dropping it.</summary>
    public void CheckEnd(bool isCheck)
    {
        if (startItem is null)
        {
            return;
        }

        // The letters and the word are copied out before EndSelection, which clears startItem.
        var selected = letterItems.GetRange(startItem.inWordIdx, _selectedCount);
        var word = data.word.Substring(startItem.inWordIdx, _selectedCount);
        EndSelection();
        if (!isCheck || word.Length < WordFindDataCsv.ShortestWord)
        {
            selected.ForEach(letter => letter.SetState(LetterState.Normal));
        }
        else if (data.all_meanWords.Contains(word))
        {
            Accept(word, selected);
        }
        else
        {
            selected.ForEach(letter => letter.SetState(LetterState.Wrong));
            WordGameKit.Play(LetterSound.Miss);
        }
    }

    protected override void Update()
    {
        // The row moves while the player drags. Once it reaches the top marker the selection is
        // dropped without a verdict, so no miss is shown.
        if (startItem is not null && Node.Position.Y >= word_find.upPos_rect.Position.Y)
        {
            CheckEnd(isCheck: false);
        }
    }

    private static void SetEnterLetter() => WordGameKit.Play(LetterSound.Enter);

    private void Accept(string word, List<HuoDongWordFind_GameLetterItem> letters)
    {
        Log.Info("WordFind found:" + word);
        WordGameKit.Play(LetterSound.Find);
        // The shortest word earns 1 point and each further letter 1 more: three letters give 1,
        // five give 3.
        word_find.AddGameGetNum(word.Length - WordFindDataCsv.ShortestWord + 1);
        foreach (var (index, (letter, slot)) in letters.Zip(word_find.foundWords.AddCompleteWord(word)).Index())
        {
            // The letters leave one after another, the first after 0.1 seconds and the third after
            // 0.3. Each is paired with the slot that the panel made for it.
            letter.Use((index + 1) * SecondsBetweenFlights, () => word_find.ShowWordEff(letter, slot));
        }
    }

    private void EndSelection()
    {
        startItem = null;
        selectBg_rect.SetActive(false);
    }
}
