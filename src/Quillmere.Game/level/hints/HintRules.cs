namespace Quillmere.Game;

/// <summary>What hints cost, how they are paid for, and which cells the lightning strikes.</summary>
public static class HintRules
{
    private static PlayerInfo Player => PlayerInfo.Instance;

    extension(MainBtnsType hint)
    {
        public int Owned
        {
            get => hint switch
            {
                MainBtnsType.Tips => Player.TipsCount,
                MainBtnsType.TipsClick => Player.ClickTipsCount,
                _ => Player.FirstTipsCount,
            };
            private set => _ = hint switch
            {
                MainBtnsType.Tips => Player.TipsCount = value,
                MainBtnsType.TipsClick => Player.ClickTipsCount = value,
                _ => Player.FirstTipsCount = value,
            };
        }

        public long Price => hint switch
        {
            MainBtnsType.Tips => Player.systemConfig.GetTipsPrice(),
            MainBtnsType.TipsClick => Player.systemConfig.ClickTipsPrice,
            _ => Player.systemConfig.GetFirstLetterTipsPrice(),
        };

        /// <summary>Uses an owned hint, or else coins. A short balance opens the shop and gives false.</summary>
        public bool Pay()
        {
            if (hint.Owned <= 0)
            {
                return Player.DecGold(hint.Price);
            }

            hint.Owned--;
            return true;
        }
    }

    /// <summary>The hint to suggest to an idle player: the dearest that is owned, or else the cheapest. The bulb wins ties.</summary>
    public static MainBtnsType Suggested()
    {
        var all = Enum.GetValues<MainBtnsType>();
        var owned = all.Where(hint => hint.Owned > 0).ToList();
        var usable = owned.Where(hint => hint != MainBtnsType.AllFirstLetters || Player.FirstTipButtonUnlock == 1);
        return owned.Count > 0
            ? usable.Prepend(MainBtnsType.Tips).MaxBy(hint => hint.Price)
            : all.Prepend(MainBtnsType.Tips).MinBy(hint => hint.Price);
    }

    /// <summary>Up to <paramref name="count"/> hidden cells, dealt round the words one at a time.</summary>
    public static List<Cell> LightningCells(List<CrossWordItem> words, Func<Cell, bool> isHidden, int count)
    {
        List<Cell> chosen = [];
        for (var before = -1; before < chosen.Count;)
        {
            before = chosen.Count;
            foreach (var word in WordGlobal.ShuffleList(words))
            {
                if (chosen.Count < count && word.Cells.Where(isHidden).Except(chosen).ToList() is [_, ..] open)
                {
                    chosen.Add(open[Rng.Range(0, open.Count)]);
                }
            }
        }

        return chosen;
    }
}
