namespace Quillmere.Game;

/// <summary>Destroys an effect once its clip has played through.</summary>
public sealed class AniAutoDestory : Behaviour
{
    /// <summary>Gives the opener time to start the clip.</summary>
    private float _delayTime = 0.2f;

    private float _lastProgress;

    protected override void Update()
    {
        var player = Node.Require<ClipPlayer>();
        var hasLooped = player.Current is { Loops: true } && player.Progress < _lastProgress;
        _lastProgress = player.Progress;
        _delayTime -= GameTime.Delta;
        if (_delayTime < 0 && (player.Progress >= 1 || hasLooped))
        {
            Node.Destroy();
        }
    }
}
