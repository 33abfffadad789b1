/*
 * Shows definitions from a cache held by PlayerInfo and asks the server only for words that the
 * cache lacks. ShowUI leaves the words in a static field and opens a template; OnCreated splits
 * them, makes a page for each and sets up the pager. Init fills the pages, either at once or after
 * WordInfoCallbackEvent has stored the reply.
 */
using System.Text.Json.Nodes;

namespace Quillmere.Game;

/// <summary>The definitions of one word, or of several with a page for each. They are fetched once in a run.</summary>
public sealed class DictionaryUIScript : Behaviour
{
    public const string Path = "UI/Main/DictionaryUI";
    public const string OneWordPath = "UI/Main/DictionaryOneWordUI";

    private const float MostFullSizeDots = 22;

    /// <summary>
    /// Carries the words from ShowUI to OnCreated, since the dialog is opened by path alone; it
    /// must be set before opening.
    /// </summary>
    private static string _tmpWord = "";

    public Label m_txtTitle = null!;
    public Node m_tfItemRoot = null!;
    public ScrollControlScript m_SCS = null!;
    public Node m_objLoading = null!;

    private string[] _wordList = [];
    private DictionaryPage[] _pages = [];

    private static Dictionary<string, WordInfo> Cache => PlayerInfo.Instance.WordInfoList;

    /// <summary>Opens the definition of a word, or of several joined by commas.</summary>
    public static void ShowUI(string word)
    {
        if (word != "")
        {
            _tmpWord = word;
            UIManager.Instance.FindOrOpen(word.Contains(',') ? Path : OneWordPath, isPop: true);
        }
    }

    public void BtnCloseClick() => Node.Destroy();

    protected override void OnCreated()
    {
        _wordList = _tmpWord.Split(',');
        _pages = [.. _wordList.Select(_ => Template.Of<DictionaryPage>(DictionaryUILayout.Page).Instantiate<DictionaryPage>(m_tfItemRoot))];
        m_SCS.m_ItemCount = _wordList.Length;
        m_SCS.m_CurrentIndex = MainUIScript.Instance.Live()?.m_DictionaryCurrentIndex ?? 1;
        m_SCS.Init();
        // Up to 22 dots keep their full size; 44 words would give 22 / 44, or half size. The
        // one-word dialog has no dot row, hence the null check.
        m_SCS.m_TfDotRoot?.UniformScale = Math.Min(1, MostFullSizeDots / _wordList.Length);
        m_txtTitle.Text = _wordList[m_SCS.m_CurrentIndex - 1];
        ScrollControlScript.OnEndMove += OnItemEndMove;

        if (_wordList.Where(word => !Cache.ContainsKey(word)).ToList() is [_, ..] missing)
        {
            GetWordInfo(WordGlobal.ListToStr(missing));
        }
        else
        {
            Init();
        }
    }

    /// <summary>
    /// The event is static and would otherwise keep calling a destroyed dialog.
    /// </summary>
    protected override void OnDestroyed() => ScrollControlScript.OnEndMove -= OnItemEndMove;

    private void GetWordInfo(string word)
    {
        if (!Platform.Network.IsReachable)
        {
            // Offline, a null reply skips the storing and goes straight to Init, so cached words
            // still show their definitions.
            WordInfoCallbackEvent(null);
            return;
        }

        m_objLoading.SetActive(true);
        NetMill.Send("queryword", new() { ["uuid"] = PlayerInfo.Instance.UUID, ["word"] = word }, WordInfoCallbackEvent);
    }

    private bool WordInfoCallbackEvent(JsonNode? jsonData)
    {
        foreach (var entry in jsonData.GetArray("wordlist") ?? [])
        {
            if (entry.GetText("title") is { } title)
            {
                var lines = (entry.GetArray("text") ?? []).Select(line => line.AsText()).OfType<string>();
                // The key is the title, which must equal the requested word for Init to find it;
                // the headword may differ. Words missing from the reply stay uncached and are
                // requested again next time.
                Cache[title] = new() { title = title, word = entry.GetText("word") ?? title, Desc = [.. lines] };
            }
        }

        // A reply that comes after closing still fills the cache, but the pages are left alone.
        if (!IsDestroyed)
        {
            Init();
        }

        return true;
    }

    /// <summary>Fills the pages with what is known of their words.</summary>
    private void Init()
    {
        m_objLoading.SetActive(false);
        foreach (var (page, word) in _pages.Zip(_wordList))
        {
            page.SetContent(Cache.GetValueOrDefault(word));
        }
    }

    private void OnItemEndMove(int index)
    {
        // Pagers share this event, so the index is checked against this dialog's own. It counts
        // from 1: index 3 shows _wordList[2].
        if (_wordList.Length > 1 && Node.IsActive && index == m_SCS.m_CurrentIndex)
        {
            m_txtTitle.Text = _wordList[index - 1];
            MainUIScript.Instance.Live()?.m_DictionaryCurrentIndex = index;
        }
    }
}
