using Dimward.Content.Screens;
using Dimward.Game;
using Dimward.Game.Interaction;

namespace Dimward.Content.Templates;

/// <summary>What all things that the player can use have in common.</summary>
public static class Usables
{
    extension(SceneObject thing)
    {
        /// <summary>
        /// Lets the player aim at the object's own colliders and use it. It is outlined while he looks at it. A use that may hurt
        /// him says when it would.
        /// </summary>
        public SceneObject Usable(Action use, Func<bool>? isHarmful = null)
        {
            thing.Layer = GameLayers.Interactable;
            return thing.With(new ObjectUseEvent { _itemName = thing.Name, _onUse = { use }, isHarmful = isHarmful }, new OutlineChecker());
        }

        /// <summary>Floats a few words so high above its origin while he looks at it.</summary>
        public SceneObject Prompting(Words words, float height) => thing.With(new InteractionPromptUI
        {
            englishText = words.English,
            russianText = words.Russian,
            offset = Vector3.Up * height,
        });

        /// <summary>Ends its use, its outline and its prompt, for a thing whose job is done.</summary>
        public void Retire()
        {
            thing.Layer = Layer.Default;
            thing.Get<InteractionPromptUI>()?.Enabled = false;
        }

        public SceneObject WithBox(Extent box) => thing.With(new Collider { Shape = Shape.Box(box.Size, box.Centre) });

        /// <summary>A trigger volume that stands on the object's origin.</summary>
        public SceneObject WithZone(Vector3 size) =>
            thing.With(new Collider { Shape = Shape.Box(size, Vector3.Up * size.Y / 2), IsTrigger = true });

        /// <summary>An emitter of its own on a child, which is pitched and turned by Euler angles.</summary>
        public Emitter Emitting(ParticleStyle style, Vector3 from, Vector3 euler = default, bool isPlaying = false) => thing
            .AddChild(new SceneObject("Particles") { LocalPosition = from, LocalEuler = euler })
            .Add(new Emitter { Style = style, PlaysOnEnable = isPlaying });
    }
}
