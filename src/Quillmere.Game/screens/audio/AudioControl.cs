namespace Quillmere.Game;

/// <summary>Plays the music and the effects of every screen, and keeps the player's two switches. It outlives scenes.</summary>
public sealed partial class AudioControl : Behaviour
{
    public const string TemplatePath = "UI/AudioControlUI/AudioController";

    private const string MusicKey = "Player.Music";
    private const string SoundKey = "Player.Sound";
    private const float bg_volume = 1;
    private const float sound_volume = 0.5f;
    private const float MusicReturnSeconds = 2;

    /// <summary>Bundles list their assets in lower case.</summary>
    private const StringComparison IgnoreCase = StringComparison.OrdinalIgnoreCase;

    private static AudioControl? _instance;

    private readonly List<Voice> eff_audio_list = [];
    private readonly Voice _fanfare = new();
    private float _musicVolume = bg_volume;

    /// <summary>How much of the loop is heard: none under the fanfare, then rising to all of it.</summary>
    private float _loopShare = 1;

    public static bool isMusicOpen
    {
        get => Prefs.GetInt(MusicKey, 1) == 1;
        set => Prefs.SetInt(MusicKey, value ? 1 : 0);
    }

    public static bool isSoundEffOpen
    {
        get => Prefs.GetInt(SoundKey, 1) == 1;
        set => Prefs.SetInt(SoundKey, value ? 1 : 0);
    }

    public Voice Bg_Audio { get; } = new() { Loop = true };

    public static AudioControl GetInstance() => _instance ?? Templates.Get(TemplatePath).Instantiate<AudioControl>();

    /// <summary>Plays an effect: <c>AudioControl.Play(a => a.SF_GetCoin)</c>.</summary>
    public static Voice? Play(Func<AudioControl, Sound?> clip)
    {
        var audio = GetInstance();
        return audio.PlaySoundEff(clip(audio));
    }

    /// <summary>Changes the music: <c>AudioControl.PlayMusic(a => a.Music_Main2)</c>.</summary>
    public static void PlayMusic(Func<AudioControl, Sound?> clip)
    {
        var audio = GetInstance();
        audio.PlayBG(clip(audio));
    }

    /// <summary>
    /// Loops a clip from its start; no clip stops the music. <see cref="Music_LevelComplete"/> alone plays once, with the loop
    /// running on unheard, so that the next level does not open on the same bars as the last.
    /// </summary>
    public void PlayBG(Sound? clip)
    {
        if (!isMusicOpen)
        {
            return;
        }

        if (clip is null)
        {
            StopBG();
            return;
        }

        var isFanfare = clip.Name == Music_LevelComplete?.Name;
        var voice = isFanfare ? _fanfare : Bg_Audio;
        _fanfare.Stop();
        _loopShare = isFanfare ? 0 : 1;
        ApplyMusicVolume();
        voice.Clip = Patched(clip);
        voice.Play();
    }

    public void StopBG()
    {
        Bg_Audio.Stop();
        _fanfare.Stop();
    }

    public void SetBgVudio(bool isOpen)
    {
        if (isOpen)
        {
            SetBgOpen();
        }
        else
        {
            SetBgClose();
        }
    }

    public void SetBgOpen()
    {
        isMusicOpen = true;
        SetBgVolume(bg_volume);
        PlayBG(Music_Main1);
    }

    public void SetBgClose()
    {
        isMusicOpen = false;
        SetBgVolume(0);
        StopBG();
    }

    public void SetBgVolume(float volume)
    {
        _musicVolume = volume;
        ApplyMusicVolume();
    }

    public void SetEffVudio(bool isOpen)
    {
        isSoundEffOpen = isOpen;
        if (!isOpen)
        {
            StopAllEffect();
        }
    }

    public void SetEffOpen() => SetEffVudio(true);

    public void SetEffClose() => SetEffVudio(false);

    /// <summary>Plays a clip once on the first idle voice, and returns that voice; null when effects are switched off.</summary>
    public Voice? PlaySoundEff(Sound? clip)
    {
        if (!isSoundEffOpen)
        {
            return null;
        }

        var voice = eff_audio_list.Find(voice => !voice.IsPlaying);
        if (voice is null)
        {
            voice = new Voice();
            eff_audio_list.Add(voice);
        }

        voice.Clip = Patched(clip);
        voice.Loop = false;
        voice.Volume = sound_volume;
        voice.Play();
        return voice;
    }

    public void PlayComboEff(int comboCount) => PlayIfListed(SF_ComboList, comboCount);

    public void PlaySpellEff(int spellNum) => PlayIfListed(SF_SpellList, spellNum);

    public void StopAllEffect() => eff_audio_list.ForEach(voice => voice.Stop());

    public void StopEffect(Sound? clip)
    {
        foreach (var voice in eff_audio_list.Where(voice => clip is not null && clip.Name.Equals(voice.Clip?.Name, IgnoreCase)))
        {
            voice.Stop();
        }
    }

    protected override void OnCreated()
    {
        _instance = this;
        Node.KeepAcrossScenes();
        SetBgVudio(isMusicOpen);
        SetEffVudio(isSoundEffOpen);
    }

    protected override void Update()
    {
        if (_loopShare < 1 && !_fanfare.IsPlaying)
        {
            _loopShare = Math.Min(1, _loopShare + GameTime.UnscaledDelta / MusicReturnSeconds);
            ApplyMusicVolume();
        }
    }

    protected override void OnDestroyed()
    {
        StopBG();
        StopAllEffect();
        _instance = null;
    }

    private void PlayIfListed(IReadOnlyList<Sound?> clips, int index)
    {
        if (clips.ElementAtOrDefault(index) is { } clip)
        {
            PlaySoundEff(clip);
        }
    }

    private void ApplyMusicVolume()
    {
        _fanfare.Volume = _musicVolume;
        Bg_Audio.Volume = _musicVolume * _loopShare;
    }
}
