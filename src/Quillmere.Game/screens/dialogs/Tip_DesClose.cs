namespace Quillmere.Game;

/// <summary>A message that runs an action when it goes, however it is closed.</summary>
public sealed class Tip_DesClose : Behaviour
{
    public const string Path = "UI/Tips/Tip_DesClose";

    public Label text = null!;

    private Action? call;

    public void ShowUI(string str, Action? action = null)
    {
        text.Text = str;
        call = action ?? call;
    }

    public void BtnCloseClick() => Node.Destroy();

    protected override void OnDestroyed()
    {
        if (!Scene.IsUnloading)
        {
            call?.Invoke();
        }
    }
}
