using Dimward.Game.Advertising;

namespace Dimward.Game.FrontEnd;

/// <summary>A scene's settings controller: it stores and applies the player's settings, switches the windows and pauses play.</summary>
public sealed partial class SettingsManager : Behaviour
{
    public const float DefaultVolume = 0.8f;
    private const float DefaultSensitivity = 1;

    public Mixer? audioMixer;

    /// <summary>The live look sensitivity; loaded at the start.</summary>
    public float sensitivity_Set;

    public SceneObject? SettingsWindow;
    public SceneObject? MenuWindow;
    public SceneObject? MapWindow;
    public SliderBar? musicSlider;
    public SliderBar? soundSlider;
    public SliderBar? sensitivitySlider;

    /// <summary>Without it the stored quality level is not applied in this scene.</summary>
    public DropList? graphicsDropdown;

    // Preference keys; the first two also name the mixer's parameters.
    public string musicVolumeParam = "MusicVolume";
    public string soundVolumeParam = "SoundVolume";
    public string sensitivityParam = "Sensitivity";
    public string graphicsQualityParam = "GraphicsQuality";

    /// <summary>The controller's own flag, which does not follow others who stop or restart time.</summary>
    public bool isPaused;

    /// <summary>Set in levels, where the settings window pauses play.</summary>
    public bool isGame;

    // While the controls are set to what is stored, their setters apply it but store nothing: that is no choice of the player's,
    // and storing it would write this start's values over whatever the file holds when the game quits.
    private bool isRestoring;

    public static SettingsManager? Instance => Sole<SettingsManager>.Instance;

    /// <summary>The mixer's level for a slider's volume of 0..1.</summary>
    public static float Decibels(float volume) => volume > 0 ? 20 * MathF.Log10(volume) : AudioWorld.SilentDecibels;

    /// <summary>In a level every call flips the pause, whatever it is given: opening and closing must alternate.</summary>
    public void OpenSettings(bool isOpen)
    {
        SwitchFromMenu(SettingsWindow, isOpen);

        // What was chosen there is kept at once, so that a crash later in play does not lose it.
        if (!isOpen)
            Run.Preferences.Flush();

        if (!isGame)
            return;

        isPaused = !isPaused;
        Freeze(isPaused);
    }

    public void OpenMaps(bool isOpen) => SwitchFromMenu(MapWindow, isOpen);

    /// <summary>Loads a scene at once, without the loading screen.</summary>
    public void LoadScene(string sceneName) => Run.Scenes.Load(sceneName);

    public void StartADShow() => InterstitialADStartGame.Instance?.ShowInterstitialAd();

    public void SetMusicVolume(float volume)
    {
        Store(musicVolumeParam, volume);
        ApplyMusicVolume(volume);
    }

    public void SetSoundVolume(float volume)
    {
        Store(soundVolumeParam, volume);
        ApplySoundVolume(volume);
    }

    public void SetSensitivity(float sensitivity)
    {
        Store(sensitivityParam, sensitivity);
        sensitivity_Set = sensitivity;
    }

    protected override void OnCreate() => Sole<SettingsManager>.Claim(this);

    protected override void OnStart()
    {
        Freeze(false);
        Quality.TargetFrameRate = UsualFrameRate;
        Required(musicSlider).Changed.Listen(SetMusicVolume);
        Required(soundSlider).Changed.Listen(SetSoundVolume);
        Required(sensitivitySlider).Changed.Listen(SetSensitivity);
        UpdateGraphicsDropdownLocalization();
        graphicsDropdown?.Changed.Listen(SetGraphicsQuality);
        LocalizationManager.Instance?.OnLanguageChanged.Listen(UpdateGraphicsDropdownLocalization);
        LoadSettings();
        OptimizeForMobile();
    }

    protected override void OnBackground(bool isInBackground)
    {
        Throttle(isInBackground);
        if (!isInBackground)
            LoadSettings();
    }

    protected override void OnQuit() => Run.Preferences.Flush();

    /// <summary>A scene left from the pause leaves its settings window too.</summary>
    protected override void OnDestroy()
    {
        LocalizationManager.Instance?.OnLanguageChanged.Unlisten(UpdateGraphicsDropdownLocalization);
        Run.Preferences.Flush();
    }

    private void LoadSettings() => Restoring(() =>
    {
        ApplyMusicVolume(Load(Required(musicSlider), musicVolumeParam, DefaultVolume));
        ApplySoundVolume(Load(Required(soundSlider), soundVolumeParam, DefaultVolume));
        sensitivity_Set = Load(Required(sensitivitySlider), sensitivityParam, DefaultSensitivity);
        if (graphicsDropdown is null)
            return;

        var level = StoredQualityLevel;
        graphicsDropdown.Index = level;
        ApplyGraphicsQuality(level);
    });

    private void Restoring(Action restore)
    {
        isRestoring = true;
        try
        {
            restore();
        }
        finally
        {
            isRestoring = false;
        }
    }

    private void Store(string key, float value)
    {
        if (!isRestoring)
            Run.Preferences.SetFloat(key, value);
    }

    /// <summary>Gives what the slider makes of the stored value, since a damaged file may hold any number.</summary>
    private float Load(SliderBar slider, string key, float fallback)
    {
        slider.Value = Run.Preferences.GetFloat(key, fallback);
        return slider.Value;
    }

    private void ApplyMusicVolume(float volume) => Run.Audio.SetDecibels(Required(audioMixer), musicVolumeParam, Decibels(volume));

    private void ApplySoundVolume(float volume) => Run.Audio.SetDecibels(Required(audioMixer), soundVolumeParam, Decibels(volume));

    private void SwitchFromMenu(SceneObject? window, bool isOpen)
    {
        var menu = Required(MenuWindow);
        window?.SetActive(isOpen);
        menu.SetActive(!isOpen);
    }

    private void Freeze(bool isFrozen) => (Clock.Scale, Run.Audio.IsPaused) = (isFrozen ? 0 : 1, isFrozen);
}
