/*
 * Plays the word games and fills in forms, using what the game knows of the answers. TryPlay tries
 * a level, the word search, the word catch and then empty text fields, and stops at the first that
 * makes a move. Each attempt returns false without touching the pointer when its screen is not
 * there or is covered, so that the next can try. The three word games end in DragThrough, which
 * does the pointer work.
 */
namespace Quillmere.Testing;

// The moves that take knowledge: of the words, and of what a form wants.
internal sealed partial class Monkey
{
    /// <summary>Drags over the tiles of a word, whatever happens meanwhile.</summary>
    public void Swipe(MainUIScript level, string word)
    {
        trace($"swipe {word}");
        DragThrough([.. level.TilesOf(word).Select(tile => tile.CanvasPosition)]);
    }

    /// <summary>Makes a move in whichever game or form is within reach; false when there is none.</summary>
    public bool TryPlay() => TrySwipe() || TrySearch() || TryCatch() || TryFillIn();

    private bool TrySwipe()
    {
        if (Sight.PlayableLevel is not { } level || game.WordsLeft is not [var first, ..] left)
        {
            return false;
        }

        // Mostly right answers, with some bonus words, words perhaps found already and one
        // reversed. Without bonus words, 0 and 1 fall through to a random word that is left. From
        // 8 up it takes the level's _curButterInWordItem if that word is still left, or else the
        // first.
        Swipe(level, dice.Next(12) switch
        {
            0 or 1 when level.Item.Bonus.Any() => dice.Pick([.. level.Item.Bonus]),
            2 => dice.Pick([.. level.Item.Words]),
            3 => string.Concat(first.Reverse()),
            < 8 => dice.Pick(left),
            _ => left.Find(word => word == level._curButterInWordItem?.Word) ?? first,
        });
        return true;
    }

    private bool TrySearch()
    {
        if (Scene.Find<HuoDongWordSearch>() is not { } search || game.SearchWordsLeft is not [_, ..] left)
        {
            return false;
        }

        // Half the draws take the first word left, and the other half any of them, the first
        // included.
        var spots = search.Grid.allWordLetterItem_dic[dice.Pick(left[0], dice.Pick(left))].sucSelectLetterItems;
        return TryDrag(search.CellAt(spots[0]).Node, search.CellAt(spots[^1]).Node);
    }

    private bool TryCatch()
    {
        if (Scene.Find<HuoDongWordFind>() is not { View_rect.IsActive: true } || game.RowsInView.ToList() is not [_, ..] rows)
        {
            return false;
        }

        var row = dice.Pick(rows);
        var word = dice.Pick([.. row.data.all_meanWords]);
        var first = row.data.word.IndexOf(word, StringComparison.Ordinal);
        // The end is inclusive: a three-letter word found at index 1 is dragged from letter 1 to
        // letter 3.
        return TryDrag(row.letterItems[first].Node, row.letterItems[first + word.Length - 1].Node);
    }

    private bool TryFillIn()
    {
        // The list is fixed before any typing, as typing changes the very text that it filters on.
        var fields = Scene.FindAll<TextField>().Where(field => field.Text == "" && Sight.CanReach(field)).ToList();
        foreach (var field in fields)
        {
            Tap(field);
            game.Type(dice.Chance(0.8) ? "wren@reeds.example" : "Heron at dusk");
        }

        return fields.Count > 0;
    }

    private bool TryDrag(Node from, Node to)
    {
        // Only the start is tested: what lies there must share the first part of its name with the
        // cell, or else something else covers it.
        if (Input.HitTest(from.CanvasPosition) is not { } hit || Sight.NameOf(hit).Split('/')[0] != Sight.NameOf(from).Split('/')[0])
        {
            return false;
        }

        trace($"mark a word from {from.CanvasPosition:0} to {to.CanvasPosition:0}");
        DragThrough([from.CanvasPosition, to.CanvasPosition]);
        return true;
    }

    private void DragThrough(List<Vector2> points)
    {
        game.Press(points[0]);
        points.Skip(1).ToList().ForEach(point => game.MoveTo(point, steps: 2));
        game.Release();
    }
}
