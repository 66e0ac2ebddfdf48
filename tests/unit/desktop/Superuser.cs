using System.Diagnostics;

namespace Talvoran.Tests;

/// <summary>
/// What only the superuser can set up for a test of the real program: files and processes of another user beside the
/// player's, and a small disk of its own. A test that needs them is skipped without those rights, and says why.
/// </summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
internal static class Superuser
{
    public const string Needed = "plays the player beside another user, which only the superuser can set up";

    private static readonly Lazy<bool> MountsAllowed = new(() =>
    {
        var probe = Directory.CreateTempSubdirectory("talvoran-mount-").FullName;
        try
        {
            return Is && ReadOnlyFolder.Run("mount", "-t", "tmpfs", "-o", "size=64k", "tmpfs", probe) && ReadOnlyFolder.Run("umount", probe);
        }
        finally
        {
            Directory.Delete(probe);
        }
    });

    public static bool Is => Environment.UserName == "root";

    /// <summary>Whether a small disk can be mounted, which takes the superuser with the right to mount.</summary>
    public static bool MayMount => MountsAllowed.Value;

    /// <summary>
    /// A command that starts the program with the rights of a file's owner alone: for the superuser, without its
    /// capabilities, since permissions do not stop it; for anyone else, as it is.
    /// </summary>
    public static ProcessStartInfo WithoutRights(string program, params string[] arguments) => Is
        ? new("setpriv", ["--inh-caps=-all", "--ambient-caps=-all", "--bounding-set=-all", "--", program, .. arguments])
        : new(program, arguments);
}

/// <summary>A fact that needs the superuser, skipped without it.</summary>
public sealed class SuperuserFactAttribute : FactAttribute
{
    public SuperuserFactAttribute()
    {
        if (!OperatingSystem.IsWindows() && !Superuser.Is)
            Skip = Superuser.Needed;
    }
}

/// <summary>A theory that needs the superuser, skipped without it.</summary>
public sealed class SuperuserTheoryAttribute : TheoryAttribute
{
    public SuperuserTheoryAttribute()
    {
        if (!OperatingSystem.IsWindows() && !Superuser.Is)
            Skip = Superuser.Needed;
    }
}
