namespace Dimward.Game.FrontEnd;

/// <summary>The lasting language service: it starts every launch in the system's language, and switches on request.</summary>
public sealed class LocalizationManager : Behaviour
{
    private const string LanguageKey = "Language";

    public Language currentLanguage = Language.English;

    public enum Language
    {
        Russian,
        English,
    }

    public static LocalizationManager? Instance => Sole<LocalizationManager>.Instance;

    /// <summary>Raised by <see cref="SetLanguage"/>, once the texts have been refreshed.</summary>
    public SceneEvent OnLanguageChanged { get; } = new();

    /// <summary>The Russian version while the language is Russian; the English one for any other language, and without a service.</summary>
    public static T Choose<T>(T russian, T english) => Instance is { currentLanguage: Language.Russian } ? russian : english;

    public void SetLanguage(int languageIndex)
    {
        currentLanguage = (Language)languageIndex;
        UpdateAllTexts();

        // Only a record: the next launch follows the system again.
        Run.Preferences.SetInt(LanguageKey, languageIndex);
        OnLanguageChanged.Raise();
    }

    protected override void OnCreate()
    {
        if (!Sole<LocalizationManager>.ClaimOrDestroy(this))
            return;

        Owner.KeepAcrossScenes();

        // Settled this early so that no text is enabled or started in the wrong language.
        SetSystemLanguage();
    }

    private void SetSystemLanguage() =>
        currentLanguage = Run.Options.SystemLanguage is "be" or "ru" or "uk" ? Language.Russian : Language.English;

    private void UpdateAllTexts()
    {
        foreach (var text in Stage.All<LocalizedText>(includeInactive: true))
            text.UpdateText();
    }
}
