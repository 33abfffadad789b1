namespace Quillmere.Game;

// The little banner under the counter that announces the limited offer.
public sealed partial class GoldScript
{
    private const string SaleLabelKey = "Gold.OfferImg";

    private static readonly SaleLabel[] CommonLabels =
    [
        new("shop_cuxiao_wordLIMITED", TextId.SaleLimited),
        new("shop_cuxiao_wordSALE", TextId.SaleSale),
        new("shop_cuxiao_wordSPECIAL", TextId.SaleSpecial),
    ];

    private static readonly SaleLabel[] AllLabels =
        [new("shop_cuxiao_wordHOT-TODAY", TextId.SaleHotToday), new("shop_cuxiao_wordTODAY-ONLY", TextId.SaleTodayOnly), .. CommonLabels];

    public bool m_ShowBanner;

    /// <summary>The sale banner, while there is one.</summary>
    public Node? banner_go;

    /// <summary>The name of the banner's label. It is drawn once in a run, so that all counters agree.</summary>
    public static string GetOfferImgName()
    {
        if (Prefs.GetString(SaleLabelKey) == "")
        {
            var pool = PlayerInfo.Instance.OfferEndTime - Clock.Now > TimeSpan.FromDays(1) ? AllLabels : CommonLabels;
            Prefs.SetString(SaleLabelKey, pool[Rng.Range(0, pool.Length)].Name);
        }

        return Prefs.GetString(SaleLabelKey);
    }

    public static void ForgetSaleLabel() => Prefs.SetString(SaleLabelKey, "");

    /// <summary>The banner goes as the offer runs out, with the offer's own cards.</summary>
    private void DropEndedSale()
    {
        if (banner_go.Live() is not null && PlayerInfo.Instance.IsOfferOver)
        {
            ShowBanner();
        }
    }

    /// <summary>Shows, refreshes or removes the sale banner.</summary>
    public void ShowBanner()
    {
        if (!m_ShowBanner)
        {
            return;
        }

        if (PlayerInfo.Instance.RunningOffer is not { } offer)
        {
            banner_go?.Destroy();
            banner_go = null;
            return;
        }

        banner_go = banner_go.Live() ?? ResourceLoadManager.GetInstance().LoadUI(OfferBanner.Path, Node).Named("GoldBanner");
        var name = GetOfferImgName();
        var banner = banner_go.Require<OfferBanner>();
        banner.Percentage.Text = offer.Value is "200" or "300" ? offer.Value + "%" : "";
        banner.Words.Text = Array.Find(AllLabels, label => label.Name == name) is { } known ? WordGlobal.ReadText(known.Text) : "";
    }

    private sealed record SaleLabel(string Name, int Text);
}
