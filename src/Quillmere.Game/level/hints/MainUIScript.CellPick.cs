/*
 * Pressing the finger button opens pick mode, which hides each real tile still to be found and
 * puts a tappable copy of it under m_TfTipsClickRoot. Tapping a copy closes the mode, then settles
 * the payment, and only then sends the letter flying to its cell. Cancelling, or pressing the
 * button again outside the lesson, closes the mode without reaching that payment. The flag
 * cellTipsClick ties these steps together, and ClosePickMode undoes what opening did to the board.
 */
namespace Quillmere.Game;

// The finger hint: copies of the hidden cells stand above a shade, and the one that is tapped is revealed.
public sealed partial class MainUIScript
{
    public const int PickShadeOrder = 15;
    /// <summary>
    /// Must stay above PickShadeOrder: the shade is at 15, coins on the copies at 16 and the lifted
    /// button at 18.
    /// </summary>
    public const int PickButtonOrder = 18;

    private const int PickTutorialStep = 3;

    /// <summary>Whether a cell is being picked.</summary>
    public bool cellTipsClick { get; private set; }

    private BtnNumberPriceSet PickBadge => m_ObjBtnCellTipsClick.Require<BtnNumberPriceSet>();

    public void BtnCellTipsClick()
    {
        if (CheckGridCompleted())
        {
            return;
        }

        SetLastOperationPoint();
        var isTaught = Player.TutorialStep == PickTutorialStep;
        if (cellTipsClick)
        {
            // During the lesson a second press does nothing, so the player can leave the mode only
            // by picking or cancelling.
            if (!isTaught)
            {
                ClosePickMode();
            }

            return;
        }

        Node.Child("TutorialLevel4")?.Destroy();
        // With a hint in stock the coins are not consulted; the stock itself drops only in
        // BtnCellTipsConfirmClick.
        if (Player.ClickTipsCount > 0 || Player.TryDecGold(MainBtnsType.TipsClick.Price))
        {
            OpenPickMode();
            m_ObjBtnCellTipsClick.Interactable = !isTaught;
        }
        else
        {
            LiftPickButton(false);
        }
    }

    public void BtnItemClick(Node obj)
    {
        if (cellTipsClick && Cell.FromNodeName(obj.Name) is { } cell)
        {
            m_TxtConfirm.Text = WordGlobal.ReadText(TextId.CellPicked);
            // Cell counts from 1 and the copies from 0, so a pick at row 3, column 5 is passed as
            // column 4, row 2.
            SetCellNull(cell.Col - 1, cell.Row - 1, m_TfTipsClickRoot);
            BtnCellTipsConfirmClick(cell);
        }
    }

    public void BtnCellTipsCancelClick()
    {
        ClosePickMode();
        m_PauseLetterTime = 0.2f;
    }

    /// <summary>Hides or shows the tile of a real cell, counted from 0.</summary>
    public void SetCellHiddenState(int col, int row, bool isHidden) => CellView(new(row + 1, col + 1))?.SetHidden(isHidden);

    /// <summary>Clears the copies under a root, all but that of one cell, counted from 0, and shows their real tiles again.</summary>
    public void SetCellNull(int col, int row, Node tf)
    {
        var copies = tf.Children.Select(child => child.Require<ItemScript>());
        foreach (var copy in copies.Where(copy => (copy.getCol(), copy.getRow()) != (col, row)))
        {
            copy.SetImageState(ItemScript.NoCell, false);
            SetCellHiddenState(copy.getCol(), copy.getRow(), false);
        }
    }

    private void OpenPickMode()
    {
        AudioControl.Play(audio => audio.SF_ItemSpecific);
        GuideLineDraw.GuideLetterShowState = GuideLineDraw.Hide;
        cellTipsClick = true;
        LiftPickButton(true);
        m_TxtConfirm.Text = WordGlobal.ReadText(Player.TutorialStep > PickTutorialStep ? TextId.PickACell : TextId.PickACellForFree);
        InitTipsClickItem();
        m_ObjTipsClick.SetActive(true);
        Templates.Instantiate("FX/acg_tips", m_ObjBtnTipsLight).Named("tips");
    }

    private void InitTipsClickItem()
    {
        // Cells already reserved for a letter in flight are not Cell.Hidden, so they get no copy.
        foreach (var place in _item.Positions.Where(place => GetCell(place) == Cell.Hidden))
        {
            var (cell, copy) = (CellView(place)!, CreateCell(m_TfTipsClickRoot, place));
            copy.SetImageState(ItemScript.PickTarget, false);
            cell.SetHidden(true);
            if (HasButterfly && place.Key == _curButterFlyPos)
            {
                // The butterfly moves to the copy, since its own tile is now hidden; ClosePickMode
                // moves it back.
                ChangeButterParent(cell, copy.m_ObjImage);
            }

            if (cell.Node.Child(GoldItem.NodeName) is not null)
            {
                PlaceCoin(copy.Node).OnlyImg(PickShadeOrder + 1);
            }
        }
    }

    private void ClosePickMode()
    {
        // No copy has the position (-1, -1), so every real tile is shown again. This reads the
        // copies, so it must come before they are destroyed.
        SetCellNull(-1, -1, m_TfTipsClickRoot);
        // A butterfly left under the root would be destroyed along with the copies.
        foreach (var cell in CellViews.Where(cell => cell.m_ItemButter?.Node.IsUnder(m_TfTipsClickRoot) == true))
        {
            ChangeButterParent(cell, cell.m_ObjImage);
        }

        cellTipsClick = false;
        m_TfTipsClickRoot.DestroyChildrenNow();
        m_ObjBtnTipsLight.DestroyChildrenNow();
        m_ObjTipsClick.SetActive(false);
        m_ObjBtnCellTipsClick.Interactable = true;
        LiftPickButton(false);
    }

    private void LiftPickButton(bool isLifted)
    {
        m_ObjBtnCellTipsClick.SortingOrder = isLifted ? PickButtonOrder : null;
        PickBadge.ShowClostTip(isLifted);
    }

    private void BtnCellTipsConfirmClick(Cell cell)
    {
        // Closing first means that a failed payment still leaves the board restored, with nothing
        // revealed.
        ClosePickMode();
        if (!IsTutorialOver)
        {
            // The first pick is free, and is the tutorial's last lesson.
            Player.TutorialStep = PlayerInfo.TutorialFinished;
        }
        else if (!MainBtnsType.TipsClick.Pay())
        {
            return;
        }

        // The cell stops counting as hidden at once, so the bulb and the lightning pass over it
        // until FlyLetter writes the real letter on landing.
        SetCell(cell.Col, cell.Row, Cell.Reserved);
        NoticeLetter(cell);
        WordGlobal.DisableBackKey = true;
        FlyLetter(cell, m_ObjBtnCellTipsClick.Position, withTrail: true, () => WordGlobal.DisableBackKey = false);
    }
}
