namespace Dimward.Game.Monsters;

/// <summary>The parameters by which the monsters steer their puppets.</summary>
public static class MonsterParameters
{
    public const string Walk = "Walk";
    public const string Run = "Run";
    public const string Idle = "Idle";
    public const string Injured = "Injured";
    public const string Speed = "Speed";
    public const string Attack = "Attack";
    public const string Stunned = "Stunned";
}
