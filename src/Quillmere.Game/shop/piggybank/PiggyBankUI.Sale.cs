namespace Quillmere.Game;

// The full bank: its price, its discount, and the smash.
public sealed partial class PiggyBankUI
{
    /// <summary>The counters of the screens below, which give way to this screen's own.</summary>
    private readonly List<Node> _coveredCounters = [];

    /// <summary>The coins of the bank just bought, which no counter shows until the smashed pig hands them over.</summary>
    private static UnshownCoins? _boughtCoins;

    private Checkout _checkout = null!;
    private int _shownDiscountSeconds;

    /// <summary>Grants a bought bank's coins. While the bank is open, it shows them arriving after the smash.</summary>
    public static void KeepBoughtCoins(Action grant)
    {
        if (Scene.Find<PiggyBankUI>() is { } bank)
        {
            _boughtCoins = GoldScript.KeepUnshown(grant, bank.Node);
        }
        else
        {
            grant();
        }
    }

    public void BtnPlayClick() => _checkout.Buy(pgsd.GetOfferItem());

    /// <summary>Shows the capacity and the price of the current offer. Without one, the screen closes.</summary>
    private bool ShowOffer()
    {
        if (pgsd.GetOfferItem() is not { } offer)
        {
            Node.Destroy();
            return false;
        }

        gold_maxNum = offer.Coins;
        var label = pgsd.GetDiscountRestSecond() >= 1 ? TextId.PiggySale : TextId.PiggyOpen;
        btnOpen_go.Text = $"{WordGlobal.ReadText(label)}  {OfferLook.Price(offer)}";
        return true;
    }

    private void FullShow()
    {
        Pig_img.Play(PigLayout.Full);
        jinbi.SetActive(true);
        btnOpen_go.SetActive(true);
        Title.Text = WordGlobal.ReadText(TextId.PiggyFullTitle);
        Describe(TextId.PiggyFull, TextId.PiggyFullHint);
        if (pgsd.Discount_EndTimeSpame > 0)
        {
            Discount_go.SetActive(true);
            Discount_txt.Text = pgsd.GetMinOfferItem() is { } regular
                ? $"{WordGlobal.ReadText(TextId.PiggyRegularPrice)}: {OfferLook.Price(regular)}"
                : "";
        }
    }

    private void UpdateDiscountTime()
    {
        // A price that the store is asking about stays as it is.
        if (!Discount_go.ActiveSelf || _checkout.IsWaiting)
        {
            return;
        }

        var rest = pgsd.GetDiscountRestSecond();
        if (rest < 1)
        {
            Discount_go.SetActive(false);
            pgsd.ClearDiscount();
            ShowOffer();
            SetJinDu();
        }
        else if (rest != _shownDiscountSeconds)
        {
            _shownDiscountSeconds = rest;
            Discount_timeTxt.Text = WordGlobal.ChangeTimeToNomral(rest);
        }
    }

    private void OpenAnim()
    {
        Log.Info("播放砸碎动画");
        isCanCloseUI = false;
        HideSale();
        _coveredCounters.AddRange(Scene.FindAll<GoldScript>().Select(counter => counter.Node));
        _coveredCounters.ForEach(counter => counter.SetActive(false));
        gold_script.Node.SetActive(true);
        Pig_img.Play(PigLayout.Smash, OpenAnimEnd);
        After(PigLayout.BreakSeconds, () => AudioControl.Play(audio => audio.SF_PiggyBankList[2]));
    }

    private void OpenAnimEnd()
    {
        isCanCloseUI = true;
        GoldScript.ShowArriving(_boughtCoins, gold_flyPos.Position, gold_script);
        ShowNextBtn();
        Title.Text = WordGlobal.ReadText(TextId.PiggyTitle);
        Describe(TextId.PiggyBroken, TextId.PiggyBrokenHint);
        Pig_img.Play(PigLayout.Broken);
        Log.Info("播放砸碎循环动画");
    }

    private void ShowNextBtn()
    {
        HideSale();
        btnNext_go.SetActive(true);
    }

    private void HideSale()
    {
        btnOpen_go.SetActive(false);
        btnClose_go.SetActive(false);
        Discount_go.SetActive(false);
    }

    private void Describe(Caption headline, Caption note) => (des_text.Text, des01_text.Text) = (headline.ToString(), note.ToString());
}
