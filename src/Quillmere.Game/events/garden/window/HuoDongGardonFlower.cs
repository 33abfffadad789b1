namespace Quillmere.Game;

/// <summary>One flower of a bed that has a square of soil for every flower of the round.</summary>
public sealed class HuoDongGardonFlower : Behaviour
{
    public const string Path = "UI/HuoDong/HuoDongGardonFlower";
    public const string GrowClip = "shengzhang";
    public const string FireClip = "fire";

    private const int Columns = 4;
    private const float SecondsBetweenFlowers = 0.3f;

    public static readonly IReadOnlyList<string> StandClips = ["play", "play1", "play2"];

    public Image soil = null!;
    public Sprite[] soils = [];
    public Image flower = null!;
    public ClipPlayer anim = null!;

    /// <summary>Shows the flower of that place: standing if it has grown, growing if it has just landed, and else not at all.</summary>
    public void Init(int idx, HuoDongGardonUI hdgui)
    {
        soil.Sprite = soils[(idx + (idx / Columns)) % soils.Length];
        flower.Sprite = GardenArt.Get("sprout_" + PlayerInfo.Instance.GetHuoDongGardonSaveData().StageAt(idx));
        flower.SetActive(idx < hdgui.flowerWillOpenEndNum);
        if (idx + 1 <= hdgui.flowerOpenNum)
        {
            Stand();
        }
        else if (flower.ActiveSelf)
        {
            flower.UniformScale = 0;
            After((idx - (int)hdgui.flowerOpenNum) * SecondsBetweenFlowers, () => anim.Play(GrowClip, Stand));
        }
    }

    public void PlayFire() => anim.Play(FireClip, Stand);

    private void Stand() => anim.Play(StandClips[Rng.Range(0, StandClips.Count)]);
}
