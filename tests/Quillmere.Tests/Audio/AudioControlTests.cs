/*
 * Plays the game's music and effects on a bare stage and judges them by the samples the mixer
 * renders and by the names of the sounds started. Each test gets an AudioRig of its own, and
 * disposing it also fails the test if a failure was logged. The rig's Listen and Peak step the
 * stage while they render, so measuring a sound also moves it on, and the order of the calls
 * within a test matters.
 */
namespace Quillmere.Tests.Audio;

public sealed class AudioControlTests : IDisposable
{
    private const float Audible = 0.02f;

    /// <summary>A stopped voice fades out within this time.</summary>
    private const float FadeSeconds = 0.05f;

    private readonly AudioRig _rig = new();

    /// <summary>
    /// Asked for at each use rather than kept in a field, so that after QuitAndStartAgain the tests
    /// reach the control of the stage now running.
    /// </summary>
    private static AudioControl Control => AudioControl.GetInstance();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void TheMainMusicIsHeardFromTheStartAndAcrossScenes()
    {
        var first = Control;
        Assert.True(_rig.Peak(1) > Audible);

        _rig.Stage.Scenes.Add(new SceneDefinition("Next", () => new Node()));
        Scene.Load("Next");
        _rig.Listen(FadeSeconds);

        Assert.True(_rig.Peak(1) > Audible);
        Assert.Same(first, Control);
        // A restart at the scene change would have added a second Music_Main1.
        Assert.Equal(["Music_Main1"], _rig.Started);
    }

    [Fact]
    public void TheSameMusicStartsOverAndNoClipStopsIt()
    {
        AudioControl.PlayMusic(a => a.Music_Main2);
        var opening = _rig.Listen(1);
        AudioControl.PlayMusic(a => a.Music_Main2);
        // The last 1000 samples of each second match only if the second play began from the clip's
        // start. They lie well past the fade of the music that was replaced.
        Assert.Equal(opening[^1000..], _rig.Listen(1)[^1000..]);

        Control.PlayBG(null);
        AssertFallsSilent();
    }

    [Fact]
    public void TheFanfarePlaysOnceAndTheLoopComesBack()
    {
        Control.PlayBG(Control.Music_LevelComplete);
        // Stops half a second before the fanfare ends, so that the loop's volume is read while it
        // is still held at 0.
        Assert.True(_rig.Peak(Control.Music_LevelComplete!.Seconds - 0.5f) > Audible);
        Assert.Equal(0, Control.Bg_Audio.Volume);

        _rig.Listen(3);
        Assert.Equal((true, 1), (Control.Bg_Audio.IsPlaying, Control.Bg_Audio.Volume));
        // The loop is not started a second time: it went on playing at volume 0 and only got its
        // volume back.
        Assert.Equal(["Music_Main1", "Music_LevelComplete"], _rig.Started);

        Control.Bg_Audio.Stop();
        AssertFallsSilent();
    }

    [Fact]
    public void MusicOffCutsTheFanfareIgnoresNewMusicAndComesBackWithTheMainTheme()
    {
        Control.PlayBG(Control.Music_Main2);
        Control.PlayBG(Control.Music_LevelComplete);
        _rig.Listen(0.5f);

        Control.SetBgVudio(false);
        // Asked for while music is off, so it must neither sound now nor be the clip that returns.
        Control.PlayBG(Control.SF_WordSearchBg);
        AssertFallsSilent();

        Control.SetBgVudio(true);
        Assert.Equal(("Music_Main1", 1), (Control.Bg_Audio.Clip?.Name, Control.Bg_Audio.Volume));
        Assert.True(_rig.Peak(1) > Audible);
    }

    [Fact]
    public void SoundOffCutsEffectsAndBothSwitchesAreRemembered()
    {
        // With the music off, the peaks below measure the effect alone.
        Control.SetBgVudio(false);
        AudioControl.Play(a => a.SF_LuckyDrawWin);
        Assert.True(_rig.Peak(0.2f) > Audible);
        Control.SetEffVudio(false);
        AssertFallsSilent();

        _rig.QuitAndStartAgain();

        Assert.Equal(("0", "0"), (Prefs.GetString("Player.Music"), Prefs.GetString("Player.Sound")));
        Assert.Null(AudioControl.Play(a => a.SF_GetCoin));
        // The restart cleared this list, so it shows that neither the music nor the refused effect
        // started under the stored switches.
        Assert.Empty(_rig.Started);
        Control.SetEffVudio(true);
        Assert.NotNull(AudioControl.Play(a => a.SF_GetCoin));
    }

    [Fact]
    public void OnlyAStoredOneMeansOn()
    {
        Prefs.SetString("Player.Music", "2");
        Assert.False(Control.Bg_Audio.IsPlaying);
    }

    [Fact]
    public void EffectsTakeAVoiceEachAndReuseTheFirstIdleOne()
    {
        var voices = Enumerable.Range(0, 3).Select(_ => AudioControl.Play(a => a.SF_GetCoin)).ToList();
        Assert.Equal(3, voices.Distinct().Count());

        // One second lets all three coins end, which makes the first voice the first idle one.
        _rig.Listen(1);
        Assert.Same(voices[0], AudioControl.Play(a => a.SF_WordMatch));
    }

    [Fact]
    public void StoppingAnEffectLeavesTheOthers()
    {
        // SF_LastWord plays on two voices with another clip between them: stopping it must end
        // both, and stopping null must end none.
        Voice?[] voices = [.. new[] { Control.SF_LastWord, Control.SF_WordMatch, Control.SF_LastWord }.Select(Control.PlaySoundEff)];
        Control.StopEffect(null);
        Control.StopEffect(Control.SF_LastWord);
        Assert.Equal([false, true, false], voices.Select(voice => voice!.IsPlaying));
    }

    [Fact]
    public void LettersAndPraisesBeyondTheirListsPlayNothing()
    {
        AudioControl.isMusicOpen = false;
        // Index 5 is the last praise and 7 the last letter, so 6 and 7 play a letter only, while
        // -1 and 8 play nothing.
        foreach (var index in new[] { -1, 5, 6, 7, 8 })
        {
            Control.PlayComboEff(index);
            Control.PlaySpellEff(index);
        }

        Assert.Equal(["SF_ComboList_5", "SF_SpellList_5", "SF_SpellList_6", "SF_SpellList_7"], _rig.Started);
    }

    [Fact]
    public void AWindowThatClosesAsTheGameQuitsMayBeTheFirstToAskForASound()
    {
        // The window asks for its sound while the stage is being disposed, and the stage after it
        // must still get music that plays.
        new Node().Having(new ClosingWindow()).Under(null);
        _rig.QuitAndStartAgain();
        Assert.True(Control.Bg_Audio.IsPlaying);
        Assert.True(_rig.Peak(1) > Audible);
    }

    private void AssertFallsSilent()
    {
        _rig.Listen(FadeSeconds);
        // Five seconds of exact zero also catch music that would come back late.
        Assert.Equal(0, _rig.Peak(5));
    }

    private sealed class ClosingWindow : Behaviour
    {
        protected override void OnDisabled() => AudioControl.Play(a => a.SF_WindowClose);
    }
}
