namespace Quillmere.Game;

// The letter wheel, the selection and the bubble that shows it.
public sealed partial class MainUIScript
{
    /// <summary>Touches are ignored while this is above 0.</summary>
    public float m_PauseLetterTime = 0.5f;

    private readonly List<LetterScript> _currentAddLetter = [];
    private List<Vector2> _letterPosList = [];

    /// <summary>The letters that are selected now.</summary>
    public string CurrentWord => string.Concat(_currentAddLetter.Select(tile => tile.Letter));

    public IEnumerable<LetterScript> Tiles => m_TfLettersRoot.Children.Select(tile => tile.Require<LetterScript>());

    public static float GetLetterItemR(int count) => count switch { < 6 => 152, 6 => 160, _ => 168 };

    public static Vector2 GetLetterItemSize(int count) => new(count switch { < 6 => 1, 6 => 63f / 71, _ => 55f / 71 });

    public List<LetterItem> GetLetter() => LetterItem.For(_item.Words);

    /// <summary>The first tile that bears a letter.</summary>
    public Node? GetLetterItem(string letter) => Tiles.FirstOrDefault(tile => tile.Letter == letter)?.Node;

    /// <summary>The tiles that spell a word, each used once. A letter that has no tile left is passed over.</summary>
    public List<Node> TilesOf(string word)
    {
        List<LetterScript> used = [];
        foreach (var letter in word)
        {
            used.AddRange([.. Tiles.Except(used).Where(tile => tile.Letter[0] == letter).Take(1)]);
        }

        return used.ConvertAll(tile => tile.Node);
    }

    /// <summary>Whether a tile's letter is among the selected ones, on this tile or another.</summary>
    public bool CheckPointInList(Node obj) => CurrentWord.Contains(obj.Require<LetterScript>().Letter);

    public void InitLetter()
    {
        m_TfLettersRoot.DestroyChildrenNow();
        var letters = WordGlobal.ShuffleList(GetLetter());
        var top = new Vector2(0, GetLetterItemR(letters.Count));
        _letterPosList = [.. letters.Select((_, index) => top.Turned(360 * index / letters.Count))];
        foreach (var (letter, place) in letters.Zip(_letterPosList))
        {
            var tile = m_ObjLettersItem.Instantiate<LetterScript>(m_TfLettersRoot);
            tile.Node.Named(letter.NodeName).At(place).Scale = GetLetterItemSize(letters.Count);
            tile.m_TxtLetter.Text = letter.Letter;
            tile.RemovePoint();
        }
    }

    /// <summary>The pointer is on a tile: it joins the word, or, if it is the one before the last, the last one leaves.</summary>
    public void AddLetter(Node obj)
    {
        SetLastOperationPoint();
        GuideLineDraw.GuideLetterShowState = GuideLineDraw.Hide;
        if (Player.TutorialStep <= 2)
        {
            m_UILetterRoot.SortingOrder = m_TfLettersRoot.SortingOrder = null;
            m_ObjTutorial.SetActive(false);
        }

        var tile = obj.Require<LetterScript>();
        if (_currentAddLetter is [.., var previous, var last] && previous == tile)
        {
            last.RemovePoint();
            _currentAddLetter.Remove(last);
            catmullDraw.RemovePoint(_currentAddLetter.Count);
        }
        else if (_currentAddLetter.Contains(tile))
        {
            return;
        }
        else
        {
            tile.Select(Palette);
            _currentAddLetter.Add(tile);
            catmullDraw.AddPoints(obj.Position);
        }

        ShowBubble(CurrentWord);
        AudioControl.GetInstance().PlaySpellEff(_currentAddLetter.Count);
    }

    public void setImgCurrentWordBG(bool isShow) => m_ImgCurrentWordBG.SetActive(isShow);

    public void ClearSelectWord()
    {
        _currentAddLetter.Clear();
        ClearBubble();
    }

    public void ClearLetterImg()
    {
        foreach (var tile in Tiles)
        {
            tile.RemovePoint();
        }
    }

    /// <summary>The shuffle.</summary>
    public void ReInitLetter()
    {
        AudioControl.Play(audio => audio.SF_ItemShuffle);
        GuideLineDraw.GuideLetterShowState = GuideLineDraw.Hide;
        foreach (var (tile, place) in Tiles.Zip(WordGlobal.ShuffleList(_letterPosList)))
        {
            tile.LetterRandomAni(place);
        }
    }

    private void ShowBubble(string word)
    {
        m_ImgCurrentWordBG.KillTweens();
        m_ImgCurrentWordBG.Opacity = 1;
        setImgCurrentWordBG(true);
        m_TxtCurrentWord.Text = word;
        m_ImgCurrentWordBG.Size = selectLetterAnim_rect.Size = WheelLayout.BubbleSize(m_TxtCurrentWord.TextSize.X);
    }

    private void ClearBubble()
    {
        setImgCurrentWordBG(false);
        m_TxtCurrentWord.Text = "";
    }
}
