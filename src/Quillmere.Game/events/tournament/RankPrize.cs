namespace Quillmere.Game;

/// <summary>The coins that a rank wins: a heap for the first three, a single coin for the rest, and nothing for a rank without.</summary>
public sealed class RankPrize : Node
{
    private const float SingleCoinScale = 0.62f;

    private static readonly string[] Heaps = ["coins_5", "coins_4", "coins_3"];

    private readonly Image _icon;
    private readonly Label _amount;

    public RankPrize(float size, Color? text = null)
    {
        var fontSize = Math.Max(24, size * 0.3f);
        this.Named("Prize").Sized(size).With(
            _icon = Kit.Icon("coin", size * 0.9f).At(0, size * 0.16f),
            _amount = Kit.Text("", fontSize, text ?? Theme.Ink).At(0, -size * 0.42f));
    }

    public void Show(int rank)
    {
        var coins = PlayerInfo.Instance.GetHuoDongTournamentSaveData().GetRewardItemByRank(rank);
        var heap = Heaps.ElementAtOrDefault(rank - 1);
        (_icon.Sprite, _icon.UniformScale) = (Art.Icon(heap ?? "coin"), heap is null ? SingleCoinScale : 1);
        _amount.Text = coins.ToString();
        SetActive(coins > 0);
    }
}
