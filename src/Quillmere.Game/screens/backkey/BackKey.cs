namespace Quillmere.Game;

/// <summary>Puts a panel on the back-key stack while it shows, and says what the key does to it.</summary>
/// <param name="onBack">The panel's own answer to the key. Without one, the key closes the panel.</param>
public sealed class BackKey(Action? onBack = null) : Behaviour
{
    /// <summary>Off, closing only deactivates the panel.</summary>
    public bool m_IsDestory = true;

    /// <summary>Closes with the pop-out animation.</summary>
    public bool m_DestoryAni;

    /// <summary>Closed in place of the panel, when set.</summary>
    public Node? CurCloseObj;

    private bool _isAnnounced;

    /// <summary>The panel was disabled or destroyed.</summary>
    public event Action? OnClosePanel;

    private bool HasSounds => Node.Name is not (WordGlobal.UI_MAIN or WordGlobal.UI_LevelMap) && !Scene.IsUnloading;

    /// <summary>For a panel that must be answered: while it is on top, the key does nothing.</summary>
    public static BackKey Ignored() => new(static () => { });

    public void SetCloseEvent(IEnumerable<Action>? calls)
    {
        foreach (var call in calls ?? [])
        {
            OnClosePanel += call;
        }
    }

    public void BtnCloseClick() => Node.Destroy();

    public bool IsTopCanvas() =>
        Node.Subtree().Find(node => node.SortingOrder is not null)?.SortingOrder is < 100 and var order
        && order >= CanvasSortOrderSetting.FindMaxOrderForBackKey();

    /// <summary>Does what the back key does while this panel is on top.</summary>
    public void Press()
    {
        var target = CurCloseObj.Live() ?? Node;
        if (onBack is not null)
        {
            onBack();
        }
        else if (!m_IsDestory)
        {
            target.SetActive(false);
        }
        else if (m_DestoryAni)
        {
            WordGlobal.CloseUIAni(target, true);
        }
        else
        {
            target.Destroy();
        }
    }

    protected override void OnEnabled() => WordGlobal.BackKeyObjList.Add(Node);

    // A pop-up that goes straight into the queue is enabled and disabled within one call, and must make no sound.
    protected override void LateUpdate()
    {
        if (!_isAnnounced && HasSounds)
        {
            _isAnnounced = true;
            AudioControl.Play(audio => audio.SF_WindowOpen);
        }
    }

    protected override void OnDisabled()
    {
        if (Signals.Take(ref _isAnnounced) && HasSounds)
        {
            AudioControl.Play(audio => audio.SF_WindowClose);
        }

        WordGlobal.BackKeyObjList.Remove(Node);
        OnClosePanel?.Invoke();
    }
}
