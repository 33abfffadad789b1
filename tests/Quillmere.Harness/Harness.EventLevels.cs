namespace Quillmere.Testing;

// The garden and the sun event, which have levels of their own.
public sealed partial class Harness
{
    public HuoDongGardonSaveData Garden => Player.GetHuoDongGardonSaveData();
    public HuoDongSunSaveData Suns => Player.GetHuoDongSunSaveData();
    public HuoDongGardonMainUI GardenTimer => Level.huodong_gardon_main!;

    /// <summary>Taps Play in the garden's window, and waits until the timer runs.</summary>
    public void PlayGardenLevel()
    {
        WaitUntil(() => CanTap("HuoDongGardonUI/Play"));
        Tap("HuoDongGardonUI/Play");
        WaitForLevel();
        WaitUntil(() => !Level.isUInAnimGardon);
    }

    /// <summary>Solves the garden level, and waits until its flowers have landed and something can be tapped again.</summary>
    public void WinGardenLevel()
    {
        SolveLevel();
        WaitUntil(() => IsShowing("HuoDongGardonGetGold") || IsShowing("HuoDongGardonUI/Play"));
    }

    public void WaitForGardenTimeOut() => WaitFor("HuoDongGardonTimeOut", seconds: 65);

    /// <summary>Taps Play in the sun's window, and waits until the suns are on the grid.</summary>
    public void PlaySunLevel()
    {
        Tap("HuoDongSunUI/Play");
        WaitForLevel();
    }

    /// <summary>Solves the sun level, and waits until the window's bar has filled.</summary>
    public void WinSunLevel()
    {
        SolveLevel();
        WaitFor("HuoDongSunUI");
        Wait(2);
    }
}
