namespace Quillmere.Engine;

/// <summary>A rectangle that can be clicked. Its children are its look, and dip while it is pressed.</summary>
public class Button : Node, IPressHandler
{
    private const float PressedScale = 0.94f;
    private const float DipSeconds = 0.07f;

    private Tween? _dip;
    private bool _isPressed;

    public Button(Action? clicked = null)
    {
        Clicked = clicked;
        BlocksInput = true;
    }

    public event Action? Clicked;

    public event Action<bool>? InteractableChanged;

    /// <summary>A button that is not interactable still blocks what lies under it.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (Set(ref field, value))
            {
                InteractableChanged?.Invoke(value);
            }
        }
    } = true;

    /// <summary>Off for shades and other large areas.</summary>
    public bool Dips { get; set; } = true;

    public bool ShowsHand { get; set; } = true;

    void IPressHandler.OnPointerDown(PointerEvent pointer) => Dip(_isPressed = Interactable);

    void IPressHandler.OnPointerUp(PointerEvent pointer) => Dip(_isPressed = false);

    void IPressHandler.OnPointerEnter(PointerEvent pointer) => Dip(_isPressed);

    void IPressHandler.OnPointerExit(PointerEvent pointer) => Dip(false);

    void IPressHandler.OnClick(PointerEvent pointer)
    {
        if (Interactable)
        {
            OnClicked();
        }
    }

    protected virtual void OnClicked() => Clicked?.Invoke();

    protected override void OnDisabled()
    {
        _dip?.Kill();
        (_isPressed, PaintScale) = (false, 1);
    }

    private void Dip(bool down)
    {
        _dip?.Kill();
        var target = down && Dips ? PressedScale : 1;
        if (target != PaintScale)
        {
            _dip = Tween.Value(this, PaintScale, target, DipSeconds, scale => PaintScale = scale).Unscaled();
        }
    }
}
