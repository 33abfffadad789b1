/*
 * Switches the lamps by mode: SetLightState sets a fixed state at once, and Update animates the
 * two blinking modes.
 */
namespace Quillmere.Game;

/// <summary>The lamps around the wheel.</summary>
public sealed class WheelLamps(Node[] lamps) : Behaviour
{
    private const float BlinkSeconds = 0.3f;
    private const float ChaseSeconds = 0.2f;

    private Mode _mode;
    private float _untilNextStep;
    private int _step;

    public enum Mode
    {
        Off,

        /// <summary>All blink together.</summary>
        Ready,
        On,

        /// <summary>The odd and the even ones take turns.</summary>
        Won,
    }

    /// <summary>
    /// Clearing the timer makes a blinking mode take its first step at the next update.
    /// </summary>
    public void SetLightState(Mode mode)
    {
        (_mode, _untilNextStep) = (mode, 0);
        Array.ForEach(lamps, lamp => lamp.SetActive(mode == Mode.On));
    }

    public void SwitchOn(int index) => lamps[index].SetActive(true);

    protected override void Update() => UpdateLightState();

    private void UpdateLightState()
    {
        // Off and On return before the timer runs, so lamps lit by SwitchOn during Off stay lit.
        if (_mode is Mode.Off or Mode.On || (_untilNextStep -= GameTime.Delta) > 0)
        {
            return;
        }

        _untilNextStep = _mode == Mode.Ready ? BlinkSeconds : ChaseSeconds;
        _step++;
        for (var index = 0; index < lamps.Length; index++)
        {
            // With _step at 5, Ready darkens all lamps, while Won lights index 0 (5 + 0 + 1 is
            // even) and darkens index 1.
            lamps[index].SetActive(int.IsEvenInteger(_mode == Mode.Ready ? _step : _step + index + 1));
        }
    }
}
