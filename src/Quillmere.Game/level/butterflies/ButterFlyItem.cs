namespace Quillmere.Game;

// PENDING(level)
/// <summary>The butterfly on a cell.</summary>
public sealed partial class ButterFlyItem : Behaviour
{
    public void ShowButterFly(Color color)
    {
    }

    public void ChangeButterState(int state)
    {
    }

    public void SetButterFlyScale(float scale)
    {
    }
}
