namespace Dimward.Tests.Desktop;

/// <summary>A test that plays the game as another user, which only the administrator of a Linux machine may do.</summary>
public sealed class AdministratorFactAttribute : FactAttribute
{
    public AdministratorFactAttribute() =>
        Skip = OperatingSystem.IsLinux() && Environment.UserName == "root" ? null : "Needs the administrator of a Linux machine.";
}
