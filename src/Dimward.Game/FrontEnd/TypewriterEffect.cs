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
        var label = Required(textComponent);
        (label.Text, label.VisibleLetters) = ("", int.MaxValue);
        if (localizedText is not null)
            StartRoutine(Play(label, LocalizationManager.Choose(localizedText.russianText, localizedText.englishText)));
    }

    protected override void OnDisable() => StopRoutines();

    private IEnumerable<Wait> Play(Label label, string fullText)
    {
        // The label shows the first letters of the whole text, rather than a new text for each length, which would be laid out
        // and drawn anew for every letter.
        for (var length = 0; length <= fullText.Length; length++)
        {
            (label.Text, label.VisibleLetters) = (fullText, length);
            yield return Wait.Seconds(typingSpeed);
        }

        yield return Wait.Seconds(delayAfterTyping);
        for (var length = fullText.Length; length >= 0; length--)
        {
            (label.Text, label.VisibleLetters) = (fullText, length);
            yield return Wait.Seconds(eraseSpeed);
        }

        (label.Text, label.VisibleLetters) = ("", int.MaxValue);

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
