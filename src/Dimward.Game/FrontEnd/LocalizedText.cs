/*
 * Puts one of two fixed texts on its object's label, at start and whenever LocalizationManager
 * calls UpdateText after a change of language.
 */
namespace Dimward.Game.FrontEnd;

/// <summary>Keeps the label on its object in the current language.</summary>
public sealed class LocalizedText : Behaviour
{
    public string russianText = "";
    public string englishText = "";

    public void UpdateText()
    {
        // Checked first because Choose would quietly fall back to English; this way the label
        // keeps its text.
        if (LocalizationManager.Instance is null)
            Log.Error("LanguageManager instance is missing!");
        else if (Owner.Get<Label>() is { } textField)
            textField.Text = LocalizationManager.Choose(russianText, englishText);
        else
            Log.Error($"The text component is missing on {Owner.Name}");
    }

    protected override void OnStart() => UpdateText();
}
