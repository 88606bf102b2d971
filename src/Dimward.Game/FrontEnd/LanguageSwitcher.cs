/*
 * Passes button clicks to LocalizationManager and colours the buttons when its change event comes
 * back. A click does not tint anything itself, so a change made elsewhere through the service's
 * SetLanguage shows here too.
 */
using static Dimward.Game.FrontEnd.LocalizationManager;

namespace Dimward.Game.FrontEnd;

/// <summary>The pair of language buttons. From the first change on, the current language's button is green.</summary>
public sealed class LanguageSwitcher : Behaviour
{
    public PushButton? englishButton;
    public PushButton? russianButton;

    public void SetEnglishLanguage() => SetLanguage((int)Language.English);

    public void SetRussianLanguage() => SetLanguage((int)Language.Russian);

    public void SetLanguage(int languageIndex) => LocalizationManager.Instance?.SetLanguage(languageIndex);

    public Language GetCurrentLanguage() => LocalizationManager.Instance?.currentLanguage ?? Language.English;

    protected override void OnStart()
    {
        // Without the service nothing is connected, and clicks on the two buttons do nothing here.
        if (LocalizationManager.Instance is not { } service)
        {
            Log.Error("LocalizationManager не найден в сцене!");
            return;
        }

        englishButton?.Clicked.Listen(SetEnglishLanguage);
        russianButton?.Clicked.Listen(SetRussianLanguage);
        service.OnLanguageChanged.Listen(OnLanguageChanged);
    }

    /// <summary>
    /// The service outlives the scene, so its event would otherwise keep calling this destroyed
    /// switcher.
    /// </summary>
    protected override void OnDestroy() => LocalizationManager.Instance?.OnLanguageChanged.Unlisten(OnLanguageChanged);

    private void OnLanguageChanged()
    {
        Log.Info($"Язык изменен на: {GetCurrentLanguage()}");
        UpdateLanguageButtons();
    }

    private void UpdateLanguageButtons()
    {
        Tint(englishButton, Language.English);
        Tint(russianButton, Language.Russian);
    }

    /// <summary>
    /// Replaces only the normal colour and keeps the button's others. A missing button is skipped.
    /// </summary>
    private void Tint(PushButton? button, Language language) =>
        button?.Colours = button.Colours with { Normal = GetCurrentLanguage() == language ? Colour.Green : Colour.White };
}
