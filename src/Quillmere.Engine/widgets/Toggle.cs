namespace Quillmere.Engine;

/// <summary>A button that flips between on and off.</summary>
public class Toggle : Button
{
    /// <summary>The player flipped it. Setting <see cref="IsOn"/> does not raise this.</summary>
    public event Action<bool>? Changed;

    /// <summary>The state changed by any means: for the toggle's look.</summary>
    public event Action<bool>? Shown;

    public bool IsOn
    {
        get;
        set
        {
            if (Set(ref field, value))
            {
                Shown?.Invoke(value);
            }
        }
    }

    protected override void OnClicked()
    {
        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
        base.OnClicked();
    }
}
