namespace Quillmere.Testing;

// From the last word of a level, through the result screen, to what follows.
public sealed partial class Harness
{
    /// <summary>Waits until the result's next button can be tapped. A piggy bank that comes first is closed.</summary>
    public void WaitForResult() => WaitUntil(
        () =>
        {
            if (!IsShowing("Result") && Scene.Find<PiggyBankUI>() is not null)
            {
                Escape();
            }

            return CanTap("Result/Next") && !Find("Result/Next").IsTweening;
        },
        seconds: 30,
        "the result offers its next button");

    /// <summary>Taps the result's next button, sits through an interstitial, and waits for the next level or the map.</summary>
    public void NextLevel()
    {
        WaitForResult();
        Tap("Result/Next");
        Step(4);
        if (IsShowing("InterstitialAd"))
        {
            WaitUntil(() => CanTap("InterstitialAd/Close"));
            CloseInterstitial();
        }

        if (MainUIScript.Instance is not null)
        {
            WaitForLevel();
        }
    }

    /// <summary>Solves the open level and moves on from its result.</summary>
    public void FinishLevel()
    {
        SolveLevel();
        NextLevel();
    }

    /// <summary>Moves on from the result, and leaves the next level for the map unless the chapter's end has led there already.</summary>
    public void BackToMap()
    {
        NextLevel();
        if (MainUIScript.Instance is not null)
        {
            Tap("MainUI/Back");
        }

        WaitFor(WordGlobal.UI_LevelMap);
    }
}
