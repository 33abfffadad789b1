/*
 * Polls the input in each Update. While the touch is held, Follow finds the tiles under it and
 * reports them to the level screen, which calls AddPoints and RemovePoint here in return, so
 * controlPoints follows the screen's selection. On release OnDrawLineEnd comes first, then
 * ClearLine raises OnClearLine and empties the points. Show redraws the curve and the discs at its
 * two ends.
 */
namespace Quillmere.Game;

/// <summary>Follows the touch over the wheel, and draws a smooth line through the chosen tiles to the pointer.</summary>
public sealed class CatmullDraw : Behaviour
{
    private const int StepsPerSegment = 100;

    public Polyline lineRenderer = null!;
    public Box start_img = null!;
    public Box end_img = null!;

    private bool isClear = true;

    public static event Action? OnDrawLineEnd;

    public static event Action? OnClearLine;

    /// <summary>The centres of the chosen tiles, in the world.</summary>
    public List<Vector2> controlPoints { get; } = [];

    /// <summary>A curve through all the points.</summary>
    public static IEnumerable<Vector2> CurveThrough(IReadOnlyList<Vector2> points)
    {
        // The outer segments lack a neighbour on one side, so the end point is repeated there:
        // with three points, segment 0 uses points 0, 0, 1, 2 and segment 1 uses 0, 1, 2, 2. Fewer
        // than two points give no segment and an empty curve.
        Vector2 Point(int index) => points[Math.Clamp(index, 0, points.Count - 1)];

        for (var segment = 0; segment < points.Count - 1; segment++)
        {
            // Both ends of a segment are included, so a joint comes twice: three points yield 2 ×
            // 101 = 202 positions.
            for (var step = 0; step <= StepsPerSegment; step++)
            {
                yield return WordGlobal.interpolatedPosition(
                    Point(segment - 1), Point(segment), Point(segment + 1), Point(segment + 2), (float)step / StepsPerSegment);
            }
        }
    }

    /// <summary>Null draws the line with the wheel again.</summary>
    public void SetLineOrder(int? order) => Node.SortingOrder = order;

    public void AddPoints(Vector2 point) => controlPoints.Add(point);

    public void RemovePoint(int index)
    {
        if (index >= 0 && index < controlPoints.Count)
        {
            controlPoints.RemoveAt(index);
        }
    }

    public void ClearList() => controlPoints.Clear();

    public void ClearLine()
    {
        OnClearLine?.Invoke();
        ClearList();
        Show([]);
    }

    protected override void Update()
    {
        // The pattern fails for a missing level screen as well as for a pause that is still above
        // 0.
        if (MainUIScript.Instance is not { m_PauseLetterTime: <= 0 } screen)
        {
            return;
        }

        if (HuoDongGardonTimeOut.isShowGardonTimeOut)
        {
            Drop(screen);
        }
        else if (Input.IsHeld)
        {
            Follow(screen);
        }
        else if (!isClear)
        {
            // Stays true until the next touch, so one release raises the event once. Listeners run
            // before ClearLine and still find the points.
            isClear = true;
            OnDrawLineEnd?.Invoke();
            ClearLine();
        }
    }

    private void Drop(MainUIScript screen)
    {
        if (controlPoints.Count > 0)
        {
            ClearLine();
            screen.ClearSelectWord();
        }
    }

    private void Follow(MainUIScript screen)
    {
        isClear = false;
        var isOnTile = false;
        foreach (var point in Input.Trail)
        {
            var tile = Input.HitTest(point) is { Tag: LetterScript.HitTag } hit ? hit.FindAbove<LetterScript>() : null;
            tile?.AddPoint();
            // Overwritten for each point of the trail, so the newest position decides.
            isOnTile = tile is not null;
        }

        lineRenderer.Color = start_img.Color = end_img.Color = screen.GetCurrentLineColor();
        // The pointer is added as a loose end unless it rests on a tile and two or more are
        // chosen. With one tile chosen it is added even there, because a single point makes no
        // curve.
        Show(controlPoints.Count == 0 || (isOnTile && controlPoints.Count > 1) ? controlPoints : [.. controlPoints, Input.WorldPosition]);
    }

    private void savePathCatmullRom(List<Vector2> points) => lineRenderer.SetPoints(CurveThrough(points));

    private void Show(List<Vector2> points)
    {
        savePathCatmullRom(points);
        start_img.SetActive(points.Count > 0);
        end_img.SetActive(points.Count > 0);
        if (points.Count > 0)
        {
            (start_img.Position, end_img.Position) = (points[0], points[^1]);
        }
    }
}
