namespace Dimward.Tests.Desktop;

/// <summary>
/// A test that plays the game as another user, which only the administrator of a Linux machine may do, and only where the
/// game's files are open to that user.
/// </summary>
public sealed class AdministratorFactAttribute : FactAttribute
{
    public AdministratorFactAttribute() => Skip =
        !OperatingSystem.IsLinux() || Environment.UserName != "root" ? "Needs the administrator of a Linux machine."
        : !IsOpenToOthers(AppContext.BaseDirectory) ? "The game's folder is closed to other users."
        : null;

    private static bool IsOpenToOthers(string folder)
    {
        for (var place = new DirectoryInfo(folder); place is not null; place = place.Parent)
        {
            if (!place.UnixFileMode.HasFlag(UnixFileMode.OtherExecute))
                return false;
        }

        return true;
    }
}
