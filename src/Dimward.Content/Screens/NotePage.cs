/*
 * Lays out a single hidden sheet once, then refills it for each note that is read. The constructor
 * builds the veil, the paper, two empty labels and a button that closes the shared modal. Show
 * puts the new words in, ties the modal to the note and only then has the note open.
 */
using Dimward.Content.Glue.FrontEnd;
using Dimward.Content.Sounds;
using Dimward.Game.Player;

namespace Dimward.Content.Screens;

/// <summary>The one page on which every note of a level is read.</summary>
public sealed class NotePage
{
    private readonly Modal modal = new() { stopsTime = true };
    private readonly Label heading;
    private readonly Label body;

    public NotePage(SceneObject sheet)
    {
        var rustle = new Speaker { Group = Mix.Effects, Sound = ItemSounds.Paper, PlaysOnEnable = true, IgnoresPause = true };
        Object = sheet.AddVeil("Note", opacity: 0.88f).With(modal, rustle).Hidden();

        var paper = Object.AddPaper("Paper", At.Centre(600, 590, y: 40));
        heading = paper.AddText(new("Title", ""), At.Top(490, 44, y: -44), Lettering.Typed.Aligned(Alignment.Centre) with { Size = 27 });
        paper.AddPicture("Rule", At.Top(490, 2, y: -94), Skins.Smear, Palette.Ink with { A = 0.6f });
        body = paper.AddText(new("Text", ""), At.Top(490, 424, y: -118), Lettering.Typed);
        Object.AddButton(new("Put down", "Отложить"), At.Centre(240, 54, y: -300), modal.Close);
    }

    public SceneObject Object { get; }

    public void Show(PaperInteractable note, Words title, Words text)
    {
        heading.Reword(title);
        body.Reword(text);
        // The modal serves every note, so its close action is replaced on each call; left alone,
        // it would still disable the previous note.
        modal.close = note.DisableCanvas;
        note.EnableCanvas();
    }
}
