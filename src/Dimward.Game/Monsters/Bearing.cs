namespace Dimward.Game.Monsters;

/// <summary>Which way a monster faces.</summary>
internal static class Bearing
{
    extension(SceneObject monster)
    {
        /// <summary>Whether a direction lies within a cone of this full opening angle around its forward direction.</summary>
        public bool Faces(Vector3 direction, float coneAngle) => direction.AngleTo(monster.Forward) <= coneAngle * 0.5f;

        /// <summary>Turns it, upright, a share of the way towards a direction.</summary>
        public void TurnTowards(Vector3 direction, float share)
        {
            if (!direction.Flat.IsNearlyZero)
                monster.Rotation = Quaternion.Arc(monster.Rotation, Quaternion.Facing(direction.Flat), share);
        }
    }
}
