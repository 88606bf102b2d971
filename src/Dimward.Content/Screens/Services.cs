using Dimward.Content.Glue;
using Dimward.Game.FrontEnd;

namespace Dimward.Content.Screens;

/// <summary>
/// What lasts from scene to scene. Every scene brings a copy, so that any can be started directly; later copies destroy
/// themselves, so a scene must reach these through their <c>Instance</c> and never hold on to its own.
/// </summary>
public static class Services
{
    public static Template Lasting { get; } = new(() =>
    {
        var services = new SceneObject("Services");
        services.AddChild("Language").With(new LocalizationManager());
        services.AddChild("Clicks").With(new ClickSound());
        return services;
    });
}
