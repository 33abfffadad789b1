namespace Quillmere.Game;

/// <summary>What the player has done in one round of an event. Its public fields are stored.</summary>
public abstract class EventRecord
{
    /// <summary>The row of "event.csv" that the record is bound to; 0 until it is bound.</summary>
    [Count] public int HuoDongID;

    /// <summary>The lanterns, flowers, suns, words or cups that the player has.</summary>
    [Count] public int HuoDongItemAmount;

    /// <summary>Set on a new record that stands in for one that could not be read: what that round may have paid is not paid again.</summary>
    private bool _isSpent;

    protected static PlayerInfo Player => PlayerInfo.Instance;

    /// <summary>Binds the record to the row for the player's level, and starts the round afresh.</summary>
    public abstract void InitHuoDongID();

    /// <summary>The row that holds the event's rules.</summary>
    public abstract EventDataCsv? GetEventData();

    public void BindIfUnbound()
    {
        if (HuoDongID == 0)
        {
            InitHuoDongID();
            if (HuoDongID > 0 && Signals.Take(ref _isSpent))
            {
                MarkAllPaid();
                Save();
            }
        }
    }

    /// <summary>Makes the round, once it is bound, count as one that has paid all that it pays.</summary>
    public void Spend() => _isSpent = true;

    protected abstract void MarkAllPaid();

    protected abstract void Save();

    protected void Store<T>(out T field, T value)
    {
        field = value;
        Save();
    }
}
