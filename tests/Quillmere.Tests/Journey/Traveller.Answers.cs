namespace Quillmere.Tests.Journey;

// What the traveller does in front of each screen when the story has nothing to say about it.
internal sealed partial class Traveller
{
    /// <summary>The buttons that take a gift or acknowledge a message, the most welcome first.</summary>
    private static readonly string[] Agreeable = ["GotIt", "Collect", "Claim"];

    /// <summary>The screens that come up by themselves and want another answer than an agreeable one.</summary>
    private static readonly Dictionary<string, string[]> Answers = new()
    {
        ["Result"] = ["Next"],
        ["PiggyBank"] = ["Next", "Ok", "Close"],
        ["DailyRewardUI"] = ["Collect", "Box1"],
        ["TipsUI"] = ["Confirm"],
        ["InterstitialAd"] = ["Close"],
        ["PopOfferUI"] = ["Close"],
        ["RateUI"] = ["Close"],
        ["FaceBookLoginUI"] = ["Close"],
        ["LuckyDrawTutorial"] = ["Later"],
        ["HuoDongTutorial02"] = ["Go"],
        ["HuoDongGardonTutorial01"] = ["Go"],
        ["HuoDongTournamentFirstUI"] = ["Close"],
        ["HuoDongGardonEndUI"] = ["Ok"],
        ["HuoDongWordSearchResult"] = ["Next"],
        ["HuoDongWordSearchClose"] = ["Leave"],
        ["DailyQuestUI"] = ["Claim", "Close"],
    };

    /// <summary>Takes the daily puzzle's butterfly first, and then the festival's lantern.</summary>
    private string NextWord => new[] { Game.Level._curButterInWordItem?.Word, Game.Level.huodong_main.Live()?.crossWordItem?.Word }
        .FirstOrDefault(word => word is not null && Game.WordsLeft.Contains(word)) ?? Game.WordsLeft[0];

    /// <summary>Swipes a word as soon as the wheel is free.</summary>
    public void Swipe(string word)
    {
        CarryOn(() => Faces(Level) && Game.IsLevelReady, what: "the wheel is free");
        Game.Swipe(word);
    }

    private bool Answer()
    {
        if (Front is Map or Level or "HuoDongUI" or "")
        {
            return false;
        }

        return Answers.GetValueOrDefault(Front, Agreeable).Any(TryTap);
    }

    private bool TryTap(string button)
    {
        var control = _front!.Subtree()
            .FirstOrDefault(node => node.IsActive && node.Name == button && Harness.ReachablePoint(node) is not null);
        if (control is null)
        {
            return false;
        }

        Game.TapAt(Harness.ReachablePoint(control)!.Value);
        Game.Wait(0.2f);
        return true;
    }

    private void PlayOn()
    {
        if (Front == Map)
        {
            TryTap("SelItem");
        }
        else if (Front is not (Level or "Tutorial" or "DPCTutorialUI"))
        {
            Leave();
        }
        else if (Game.IsLevelReady && Game.WordsLeft.Count > 0 && Game.TryTrace(NextWord) is var isTraced)
        {
            Game.Release();
            Game.Wait(Game.Level._curButterInWordItem is null ? 0.75f : 2);
            _secondsInFront = isTraced ? ReadingSeconds : _secondsInFront;
        }
    }

    private void Leave()
    {
        if (Front is not (Map or "") && (Front != Level || Game.IsLevelReady))
        {
            _ = TryTap("Close") || TryTap("Back");
        }
    }
}
