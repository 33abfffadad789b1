/*
 * Plays the level screen's effects and holds back what must wait for them. Praises, combo glows
 * and the victory effect live under one root, flights under another, so that counting the flight
 * root's children tells whether anything is still in the air. A combo runs as a routine that shows
 * the praise, sets the glow and banks the score after a pause; a flight reports back through its
 * callback.
 */
namespace Quillmere.Game;

/// <summary>The level screen's effects: praises, the combo glow, and things that fly from one place to another.</summary>
public sealed class MainUIAniControlScript : Behaviour
{
    /// <summary>
    /// Node names under the effect root, not template paths: Praise gives them to the glows and
    /// looks them up to see which one is showing.
    /// </summary>
    public const string Glow = "acg_combo";
    public const string StrongGlow = "acg_combo2";
    public const float LetterFlightSeconds = 0.6f;

    /// <summary>
    /// The highest praise index that still gets the mild glow: 3 does, 4 gets the strong one.
    /// </summary>
    private const int LastMildPraise = 3;
    private const float PraiseSeconds = 0.8f;

    public Template[] m_ObjComoboEffect = [];
    public Node m_ObjStarResultAni = null!;
    public Node m_TfEffectRoot = null!;
    public Node m_TfFlightRoot = null!;

    public bool isLetterFly => m_TfFlightRoot.Children.Count > 0;

    private MainUIScript Screen => Node.Require<MainUIScript>();

    public void ComboEffect(int comboCount, int score)
    {
        AudioControl.GetInstance().PlayComboEff(comboCount);
        // Combos beyond the last praise repeat it: with six templates, a count of 9 shows index 5.
        // The list must not be empty.
        Run(Praise(Math.Min(comboCount, m_ObjComoboEffect.Length - 1), score));
    }

    public void LoadComoboEffect(int count) =>
        m_ObjComoboEffect[count].Instantiate(m_TfEffectRoot).AnchoredY =
            WordGlobal.isMainUIShowBanner ? WordGlobal.showBanner_bottomupy : 0;

    public void StopFullScrenCombo()
    {
        m_TfEffectRoot.Child(Glow)?.DestroyNow();
        m_TfEffectRoot.Child(StrongGlow)?.DestroyNow();
    }

    public void ClearFullEffect() => m_TfEffectRoot.DestroyChildrenNow();

    /// <summary>Drops whatever is under way without its consequences, so that nothing of one level lands in the next.</summary>
    public void Abort()
    {
        // Stopping the routine during its pause keeps a pending combo score from being banked.
        StopRoutines();
        ClearFullEffect();
        m_TfFlightRoot.DestroyChildrenNow();
    }

    /// <summary>Flies an effect between two world positions. A hidden flight still takes its time and calls back.</summary>
    public void LetterFlyEff(
        Vector2 starPos, Vector2 endPos, string eff_path, float flyTime,
        Action? callback = null, float delayTime = 0, bool isNeedEff = true)
    {
        var flight = Templates.Instantiate(eff_path, m_TfFlightRoot);
        flight.Position = starPos;
        flight.SetActive(isNeedEff);
        flight.MoveTo(endPos, flyTime).Eased(Ease.InOutSine).Delayed(delayTime).OnComplete(() =>
        {
            // The flight goes before the callback runs, so a callback that reads isLetterFly no
            // longer counts it.
            flight.DestroyNow();
            callback?.Invoke();
        });
    }

    public void LetterFly(Vector2 starPos, Vector2 endPos, Action? callback, bool isNeedEff = true) =>
        LetterFlyEff(starPos, endPos, "FX/acg_star02", LetterFlightSeconds, callback, 0, isNeedEff);

    public void QuestLetterFly(Vector2 starPos, Vector2 endPos, float flyTime, Action? callback = null) =>
        LetterFlyEff(starPos, endPos, "FX/acg_star03", flyTime, callback);

    public void CollectGold(Vector2 starPos, int count, float moveTime, Action? callback = null) =>
        Screen.goldCounter.CollectGold(starPos, count, moveTime, callback);

    public void GameVictory() => Templates.Instantiate("FX/acg_victory", m_TfEffectRoot);

    public void ResultStarAni()
    {
        // Switching the star off first restarts its clip even if it is still active from an
        // earlier result.
        m_ObjStarResultAni.SetActive(false);
        m_ObjStarResultAni.SetActive(true);
    }

    private IEnumerable<Wait> Praise(int index, int score)
    {
        WordGlobal.DisableBackKey = true;
        LoadComoboEffect(index);
        var (name, path) = index > LastMildPraise ? (StrongGlow, "FX/acg_combo02") : (Glow, "FX/acg_combo01");
        // A glow of the same kind carries on through consecutive combos without fading in again.
        // Going from index 3 to 4 finds no strong glow, so the mild one is removed and the strong
        // one goes in behind the praise.
        if (m_TfEffectRoot.Child(name) is null)
        {
            StopFullScrenCombo();
            Templates.Instantiate(path, m_TfEffectRoot).Named(name).MoveToBack();
        }

        yield return Wait.Seconds(PraiseSeconds);
        Screen.BankComboScore(score);
        WordGlobal.DisableBackKey = false;
    }
}
