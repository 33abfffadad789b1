/*
 * Lists the level's bonus words, shows how far the player is toward the next reward, and pays it
 * out. SetContent fills the dialog built by BonusUILayout; a click on a word opens its definition,
 * and a claim lowers the shared count in PlayerInfo before the dialog closes.
 */
namespace Quillmere.Game;

/// <summary>The level's bonus words, the progress toward the next reward, and its claim.</summary>
public sealed class BonusUIScript : Behaviour
{
    public const string Path = "UI/Main/BonusUI";

    private const float CloseDelay = 0.3f;

    public Node m_TfRoot = null!;
    public Node m_ObjNoWords = null!;
    public Node m_ObjWordsNote = null!;
    public Slider m_ImgProcess = null!;
    public Label m_TxtProcess = null!;
    public Node m_ObjExplanation = null!;
    public Button m_ObjBtnClaim = null!;
    public Node m_ObjBtnClose = null!;

    /// <summary>
    /// Stops a second claim during the 0.3 seconds before the dialog goes, even if the words left
    /// over would earn another reward.
    /// </summary>
    private bool _isClaimed;

    /// <summary>The definition opened from the list, which brings a close button of its own.</summary>
    private Node? _definition;

    private static PlayerInfo Player => PlayerInfo.Instance;

    private static bool IsRewardDue => Player.CollectedBonusCount >= Player.MaxBonusCount;

    public void SetContent(IReadOnlyList<string> bonusList)
    {
        m_TfRoot.With(bonusList.Select(word => BonusUILayout.Word(word, () => WordClick(word))));
        m_ObjNoWords.SetActive(bonusList.Count == 0);
        m_ObjWordsNote.SetActive(bonusList.Count > 0);
        m_ObjBtnClaim.SetActive(IsRewardDue);
        m_ObjExplanation.SetActive(!IsRewardDue);
        ShowProgress();
    }

    public void BtnClaimClick()
    {
        if (_isClaimed || !IsRewardDue || MainUIScript.Instance.Live() is not { } level)
        {
            return;
        }

        _isClaimed = true;
        // Without a live level screen the check above returns early, as the coins are received by
        // its counter.
        level.goldCounter.Receive(Player.BonusGoldNumber, m_ObjBtnClaim.Position, CounterSource.Level);
        ClaimBonus();
        ShowProgress();
        Node.Destroy(CloseDelay);
    }

    public void BtnCloseClick() => Node.Destroy();

    /// <summary>
    /// The close button returns once the definition is destroyed or inactive.
    /// </summary>
    protected override void Update() => m_ObjBtnClose.SetActive(_definition.Live() is not { IsActive: true });

    private void WordClick(string txt)
    {
        DictionaryUIScript.ShowUI(txt);
        // Looked up after ShowUI, since the definition must be open to be found.
        _definition = UIManager.Instance.FindOpen(DictionaryUIScript.OneWordPath);
    }

    private static void ClaimBonus()
    {
        // Subtracting keeps the surplus: with a maximum of 10, a count of 12 leaves 2.
        Player.CollectedBonusCount -= Player.MaxBonusCount;
        Player.GetBonusRewardCount++;
        MainUIScript.Instance?.InitBonusEffect();
    }

    private void ShowProgress()
    {
        // The cast avoids integer division, which would give 0 until the goal. A count of 12 out
        // of 10 fills the bar, while the text reads 12/10.
        m_ImgProcess.Value = Maths.Clamp01((float)Player.CollectedBonusCount / Player.MaxBonusCount);
        m_TxtProcess.Text = $"{Player.CollectedBonusCount}/{Player.MaxBonusCount}";
    }
}
