using Dimward.Content.Screens;
using Dimward.Game.Interaction;

namespace Dimward.Content.Glue.Props;

/// <summary>
/// The prompt of a thing that wants a tool: while the tool is in the hand it says what E does with it, instead of asking for it.
/// </summary>
public sealed class ToolPrompt(Func<bool> isToolInHand, Words withTool) : Behaviour
{
    private InteractionPromptUI? prompt;
    private Words withoutTool;
    private bool? wasInHand;

    protected override void OnCreate()
    {
        prompt = Required(Owner.Get<InteractionPromptUI>());
        withoutTool = new(prompt.englishText, prompt.russianText);
    }

    protected override void OnFrame()
    {
        var isInHand = isToolInHand();
        if (isInHand == wasInHand || prompt is null)
            return;

        wasInHand = isInHand;
        (prompt.englishText, prompt.russianText) = isInHand ? withTool : withoutTool;
        prompt.UpdateLocalization();
    }
}
