namespace Quillmere.Game;

/// <summary>A butterfly in three poses: two at rest, and the flying one last.</summary>
public sealed class ButterFlyItem : Behaviour
{
    public const int FlyingPose = 2;

    public Node[] AnimObjList = [];

    /// <summary>The wings and the glitter of every pose: all that takes the butterfly's colour.</summary>
    public List<Graphic> Coloured = [];

    public static IReadOnlyList<Color> Colors { get; } =
        [.. new uint[] { 0xFB6734, 0xFE3C3C, 0xFFB135, 0x78EA78, 0x0BBAF4, 0x9E69FF, 0xFC61BC }.Select(Color.Hex)];

    /// <summary>Takes a colour and one of the resting poses.</summary>
    public void ShowButterFly(Color color)
    {
        Coloured.ForEach(part => part.Color = color);
        ChangeButterState(Rng.Range(0, FlyingPose));
    }

    public void ChangeButterState(int state)
    {
        foreach (var (index, pose) in AnimObjList.Index())
        {
            pose.SetActive(index == state);
        }
    }

    public void SetButterFlyScale(float scale) => Array.ForEach(AnimObjList, pose => pose.UniformScale = scale);
}
