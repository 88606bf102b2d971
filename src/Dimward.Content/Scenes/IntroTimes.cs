namespace Dimward.Content.Scenes;

/// <summary>The seconds at which things happen in the intro film. Its picture, its sound and its captions all go by them.</summary>
public static class IntroTimes
{
    public const float FirstWindowDies = 1.3f;
    public const float WindowShot = 4.2f;
    public const float LastWindowDies = 5.8f;
    public const float HallShot = 6.3f;
    public const float DoorsSlam = 9.2f;
    public const float LastLampDies = 10.5f;
    public const float TitleShot = 10.9f;
    public const float TheEnd = 12.75f;
}
