namespace Quillmere.Game;

// Energy, which a lost or abandoned level costs and time gives back.
public sealed partial class HuoDongGardonSaveData
{
    public const int power_maxnum = 3;
    public const int addPowerSecond = 1200;

    private const int addPowerNeedNum = 200;

    private static long Now => WordGlobal.ConvertDateTimeToSecond(Clock.Now);

    /// <summary>The price of a refill.</summary>
    public static int GetaddPowerNeedNum() => addPowerNeedNum;

    public bool isFull() => PowerNum == power_maxnum;

    public void SetPowerNum(int num) => Store(out PowerNum, Math.Clamp(num, 0, power_maxnum));

    /// <summary>Restarts the wait as if it had run for so many seconds. A start that lies in the future stays.</summary>
    public void SetLastAddPTime(long shengyutime)
    {
        if (LastAddPowerTime < Now)
        {
            LastAddPowerTime = Now - shengyutime;
        }
    }

    /// <summary>Gives or takes energy. The wait restarts when the first one is spent, and on a gain that asks for it.</summary>
    public void AddPower(int num, bool isChangeLasetAddPowerTime)
    {
        if ((num > 0 && isChangeLasetAddPowerTime) || (num < 0 && isFull()))
        {
            SetLastAddPTime(0);
        }

        SetPowerNum(PowerNum + num);
    }

    public void SetFullPower(bool isBuy)
    {
        BuyPowerNum += isBuy ? 1 : 0;
        SetLastAddPTime(0);
        SetPowerNum(power_maxnum);
    }

    /// <summary>Gives the energy for the time that has passed. A clock that was set back takes energy instead.</summary>
    public void CheckPowerTime()
    {
        if (LastAddPowerTime == 0)
        {
            SetLastAddPTime(0);
            return;
        }

        var (periods, rest) = Math.DivRem(Now - LastAddPowerTime, addPowerSecond);
        if (periods >= 1)
        {
            SetLastAddPTime(PowerNum + periods >= power_maxnum ? 0 : rest);
        }

        AddPower((int)Math.Clamp(periods, -power_maxnum, power_maxnum), false);
    }

    /// <summary>The countdown to the next energy, which it grants when it is due.</summary>
    public string GetNextPowerTimeLeft()
    {
        if (isFull())
        {
            return WordGlobal.ReadText(TextId.GardenEnergyFull);
        }

        if (Now >= LastAddPowerTime + addPowerSecond)
        {
            AddPower(1, true);
        }

        return WordGlobal.ChangeTimeToNomral(LastAddPowerTime + addPowerSecond - Now);
    }
}
