namespace Quillmere.Game;

/// <summary>What the player has done in one round of an event. Its public fields are stored.</summary>
public abstract class EventRecord
{
    /// <summary>The row of "event.csv" that the record is bound to; 0 until it is bound.</summary>
    public int HuoDongID;

    /// <summary>The lanterns, flowers, suns, words or cups that the player has.</summary>
    public int HuoDongItemAmount;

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
        }
    }

    protected abstract void Save();

    protected void Store<T>(out T field, T value)
    {
        field = value;
        Save();
    }
}
