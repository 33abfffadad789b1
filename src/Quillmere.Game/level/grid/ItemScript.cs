namespace Quillmere.Game;

/// <summary>One cell of the grid as it is seen: its tile, its letter and their animations.</summary>
public sealed partial class ItemScript : Behaviour
{
    public const int NoCell = 0;
    public const int EmptySlot = 1;
    public const int LetterShown = 2;
    public const int PickTarget = 3;

    public const string LastWordEffect = "acg_TxtQuabFX01";

    /// <summary>The tile width that the template and the cell's effects are drawn for.</summary>
    public const float _width = 78;

    private const float FlyingLetterPitch = 45;
    private const float FlyingLetterFont = 102;

    public Box m_ObjImage = null!;
    public Node m_ObjLight = null!;
    public Label m_TxtLetter = null!;
    public ClipPlayer m_ObjAni = null!;

    private List<CrossWordItem>? my_words;
    private int lettertotalCount = -1;
    private int levelCompleteNum = -1;
    private bool isState2Complete;

    public int imgState { get; private set; }

    /// <summary>The cell's place, from the name of its node; (0, 0) when the name holds none.</summary>
    public Cell Place => field != default ? field : field = Cell.FromNodeName(Node.Name) ?? default;

    public Vector2 m_Scale => new(m_ObjImage.Width / _width);

    private static MainUIScript? Screen => MainUIScript.Instance;

    public int getRow() => Place.Row - 1;

    public int getCol() => Place.Col - 1;

    public Node GetRectTran() => Node;

    public List<CrossWordItem> GetMyWords() => my_words ??= Screen?.GetWords(Place.Row, Place.Col) ?? [];

    /// <summary>How many of the cell's words are found. On the very first level every letter counts as found.</summary>
    public int isMyWordComplete() =>
        GetMyWords().Count(word => Screen?.CheckWordCompleteByCrossWord(word) == true) + (PlayerInfo.Instance.MaxPlayLevel == 1 ? 1 : 0);

    public void SetImageState(int index, bool isAnim)
    {
        if (index == LetterShown && imgState != LetterShown && Screen is { } screen)
        {
            screen.LetterState2Count++;
        }

        var lookedFound = isState2Complete;
        imgState = index;
        isState2Complete = index == LetterShown && isMyWordComplete() > 0;
        m_ObjLight.SetActive(index == PickTarget);
        m_ObjImage.IsShown = Node.BlocksInput = index != NoCell;
        Node.Require<Button>().ShowsHand = index == PickTarget || isState2Complete;
        Paint(isState2Complete, Screen?.Palette ?? LevelPalette.Default);
        if (isState2Complete && !lookedFound && isAnim)
        {
            m_ObjImage.Alpha = 0;
            m_ObjImage.FadeTo(1, 0.1f);
        }
    }

    public void SetLetter(string letter)
    {
        SetHidden(false);
        m_TxtLetter.Text = letter;
        Screen?.huodong_main.Live()?.Check();
    }

    public void SetImgSize(float x, float y)
    {
        var factor = x / m_ObjImage.Width;
        Resize(new(x, y));
        SetButterScale(factor);
        HuoDongMainUI.wordItemSize = factor;
    }

    public void SetItemScale(float width) => SetImgSize(width, width);

    public void SetHidden(bool hidden) => m_ObjImage.SetActive(!hidden);

    public void ItemClick()
    {
        if (imgState == LetterShown)
        {
            Screen?.CheckWordShowDictionaryUI(Node.Name);
        }
        else if (imgState == PickTarget)
        {
            Screen?.BtnItemClick(Node);
        }
    }

    public void TryWordFailed() => m_ObjAni.Play("Sharp");

    /// <summary>1 a letter lands, 2 victory, 3 a shake, 4 an endless shake.</summary>
    public void LetterInAni(int state)
    {
        if (state switch { 1 => "LetterIN", 2 => "Victory", 3 => "Sharp", 4 => "LoopSharp", _ => null } is { } clip)
        {
            m_ObjAni.Play(clip);
        }
    }

    public void LoadLastWordEffect() => LoadEffect(LastWordEffect);

    public void LoadEffect(string name) => Templates.Instantiate("FX/" + name, Node).Named(name).Scale = m_Scale;

    public void DestroyEffect(string name) => Node.Child(name)?.DestroyNow();

    /// <summary>Flies letter <paramref name="idx"/> of a found word from the bubble into this cell.</summary>
    public void AddLetterSuccess(Node? lettersRootTran, string letter, int idx, string word)
    {
        var screen = Screen!;
        var copy = FlyingLetter(letter, (int)((lettersRootTran?.Scale.X ?? 1) * FlyingLetterFont), screen.Palette)
            .At((idx - (word.Length / 2)) * FlyingLetterPitch, 0).Hidden().Under(screen.selectLetterAnim_rect);
        copy.After((idx * 0.02f) + 0.3f, () =>
        {
            copy.SetActive(true);
            screen.NoticeLetter(Place);
            copy.Scaled(0.5f).ScaleTo(1.5f, 0.15f).OnComplete(() => copy.ScaleTo(0.6f, 0.15f));
            copy.MoveTo(Node.Position, 0.3f).OnComplete(() =>
            {
                copy.Destroy();
                screen.SetCellState(Node.Name, letter, false);
                LetterInAni(1);
            });
        });
    }

    /// <summary>Shows a letter that was never found, when a garden level is given up.</summary>
    public void FinishNullLetterAnim(string letter, int index)
    {
        var delay = index * 0.1f;
        SetHidden(false);
        (m_TxtLetter.Text, m_TxtLetter.Alpha) = (letter, 0);
        m_ObjImage.ScaleTo(1.1f, 0.2f).Delayed(delay).OnComplete(() => m_ObjImage.ScaleTo(1, 0.2f));
        m_TxtLetter.FadeTo(1, 0.4f).Delayed(delay);
    }

    /// <summary>A hinted letter takes the found look once one of its words is found. The screen calls this after it has scored.</summary>
    public void RefreshLook(MainUIScript screen)
    {
        if (imgState != LetterShown || isState2Complete || lettertotalCount == screen.LetterState2Count)
        {
            return;
        }

        lettertotalCount = screen.LetterState2Count;
        if (levelCompleteNum != screen.currentWordList.Count)
        {
            levelCompleteNum = screen.currentWordList.Count;
            SetImageState(LetterShown, false);
        }
    }
}
