namespace Dimward.Content.Screens;

/// <summary>What is drawn in front of what.</summary>
public static class SheetOrder
{
    public const int Hud = 0;
    public const int Panels = 10;
    public const int Menus = 20;
    public const int Loading = 100;
}
