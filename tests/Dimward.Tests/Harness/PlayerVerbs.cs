using Dimward.Game;
using Dimward.Game.Interaction;
using Dimward.Game.Player;

namespace Dimward.Tests.Harness;

/// <summary>The bare furniture of a test room, and what a <see cref="TestPlayer"/> does in it with keys and mouse.</summary>
public static class PlayerVerbs
{
    extension(SceneObject scene)
    {
        /// <summary>A solid box on the default layer.</summary>
        public SceneObject AddBlock(string name, Vector3 centre, Vector3 size) =>
            scene.AddChild(name, centre).With(new Collider { Shape = Shape.Box(size) });

        /// <summary>A square floor whose top is at height 0.</summary>
        public SceneObject AddFloor(float side = 200) => scene.AddBlock("Floor", Vector3.Down / 2, new Vector3(side, 1, side));

        public SceneObject AddZone(string name, Vector3 centre, Vector3 size) =>
            scene.AddChild(name, centre).With(new Collider { Shape = Shape.Box(size), IsTrigger = true });

        /// <summary>A half-metre box that the player can aim at and use.</summary>
        public ObjectUseEvent AddUsable(string name, Vector3 centre)
        {
            var block = scene.AddBlock(name, centre, new Vector3(0.5f));
            block.Layer = GameLayers.Interactable;
            return block.Add(new ObjectUseEvent { _itemName = name });
        }
    }

    extension(Play play)
    {
        public PlayerController Player => PlayerController.Instance ?? throw new InvalidOperationException("There is no player.");

        /// <summary>Turns the view to a point with the mouse, and gives the aiming sensor a frame to notice.</summary>
        public Play LookAt(Vector3 point)
        {
            var mouse = play.Player.Owner.Get<ActionMap>()!.Actions.OfType<MouseAction>().Single();
            var pixels = play.TurnTo(point) / (mouse.Scale * play.Player.mouseXSensitivity);
            return play.MoveMouse(pixels.X, pixels.Y).Frames();
        }

        /// <summary>The degrees, right and up, by which the view is off a point.</summary>
        public Vector2 TurnTo(Vector3 point)
        {
            var eye = play.Player.playerCamera!.Owner;
            var turn = Quaternion.Facing(point - eye.Position).Euler - eye.Rotation.Euler;
            return new Vector2(Shortest(turn.Y), -Shortest(turn.X));
        }

        public Play LookAt(SceneObject target) => play.LookAt(target.Position);

        /// <summary>Looks at an object and presses E.</summary>
        public Play Use(SceneObject target) => play.LookAt(target).Press(Key.E);

        /// <summary>Walks in a straight line until he stands over a point.</summary>
        public Play WalkTo(Vector3 point) => play
            .LookAt(point with { Y = play.Player.playerCamera!.Owner.Position.Y })
            .Hold(Key.W)
            .Until(() => (point - play.Player.Owner.Position).Flat.Length() < 0.15f)
            .Release(Key.W)
            .Frames();
    }

    private static float Shortest(float degrees) => float.Wrap(degrees + 180, 360) - 180;
}
