using Dimward.Game.FrontEnd;
using Dimward.Game.Interaction;

namespace Dimward.Content.Glue.FrontEnd;

/// <summary>Tells the floating prompts, which pick their text only once, when the language is changed in the pause.</summary>
public sealed class PromptTranslator : Behaviour
{
    protected override void OnStart() => LocalizationManager.Instance?.OnLanguageChanged.Listen(Translate);

    protected override void OnDestroy() => LocalizationManager.Instance?.OnLanguageChanged.Unlisten(Translate);

    private void Translate() => Stage.All<InteractionPromptUI>(includeInactive: true).ForEach(prompt => prompt.UpdateLocalization());
}
