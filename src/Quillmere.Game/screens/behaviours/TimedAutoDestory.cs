namespace Quillmere.Game;

/// <summary>Destroys its node after it has been active for a while.</summary>
public sealed class TimedAutoDestory : Behaviour
{
    /// <summary>Seconds left.</summary>
    public float m_Time { get; set; } = 0.5f;

    protected override void Update()
    {
        m_Time -= GameTime.Delta;
        if (m_Time < 0)
        {
            Node.Destroy();
        }
    }
}
