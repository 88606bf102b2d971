namespace Dimward.Game.FrontEnd;

/// <summary>A caption that is typed, held, erased and faded away with its panel, every time its object is enabled.</summary>
public sealed class TypewriterEffect : Behaviour
{
    /// <summary>Seconds for each typed letter.</summary>
    public float typingSpeed = 0.05f;

    /// <summary>Seconds for each erased letter.</summary>
    public float eraseSpeed = 0.01f;

    public float delayAfterTyping = 3;
    public bool fadeOutParent = true;
    public float fadeDuration = 1;

    /// <summary>The panel that fades; the nearest one above unless the scene names another.</summary>
    public PanelGroup? canvasGroup;

    private Label? textComponent;
    private LocalizedText? localizedText;

    protected override void OnCreate()
    {
        textComponent = Owner.Get<Label>();
        localizedText = Owner.Get<LocalizedText>();
        if (localizedText is null)
            Log.Error($"LocalizedText component is missing on {Owner.Name}");
        else if (fadeOutParent)
            canvasGroup ??= Owner.GetAbove<PanelGroup>();
    }

    protected override void OnEnable()
    {
        canvasGroup?.Opacity = 1;
        canvasGroup?.BlocksPointer = true;
        Required(textComponent).Text = "";
        if (localizedText is not null)
            StartRoutine(Play(Required(textComponent), LocalizationManager.Choose(localizedText.russianText, localizedText.englishText)));
    }

    protected override void OnDisable() => StopRoutines();

    private IEnumerable<Wait> Play(Label label, string fullText)
    {
        for (var length = 0; length <= fullText.Length; length++)
        {
            label.Text = fullText[..length];
            yield return Wait.Seconds(typingSpeed);
        }

        yield return Wait.Seconds(delayAfterTyping);
        for (var length = fullText.Length; length >= 0; length--)
        {
            label.Text = fullText[..length];
            yield return Wait.Seconds(eraseSpeed);
        }

        if (fadeOutParent && canvasGroup.IfAlive() is { } panel)
            yield return Wait.For(FadeOut(panel));
    }

    private IEnumerable<Wait> FadeOut(PanelGroup panel)
    {
        var start = panel.Opacity;
        yield return Wait.For(Clock.Over(fadeDuration, share => panel.Opacity = float.Blend(start, 0, share)));
        panel.BlocksPointer = false;
        panel.Owner.SetActive(false);
    }
}
