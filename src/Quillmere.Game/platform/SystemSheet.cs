namespace Quillmere.Game;

/// <summary>Marks a sheet of the platform (store, ad, profile): it lies on top, holds game time and takes the back key.</summary>
public sealed class SystemSheet(Action onBack) : Behaviour
{
    private static int _openSheets;

    public static bool IsOpen => _openSheets > 0;

    protected override void OnCreated()
    {
        Node.SortingOrder = Layer.System;
        _openSheets++;
        GameTime.Scale = 0;
    }

    protected override void Update()
    {
        if (Input.BackReleased)
        {
            onBack();
        }
    }

    protected override void OnDestroyed()
    {
        if (--_openSheets == 0)
        {
            GameTime.Scale = 1;
        }
    }
}
