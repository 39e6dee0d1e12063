using com.Qov.MobileThird;

namespace FudgeLine.Game;

/// <summary>Where the program, the player's data and the shipped content lie on a platform.</summary>
internal sealed record AppFolders(string? Platform, string Program, string Data, string Content)
{
    public static AppFolders Current => new(
        ZupMobileUtils.GetPlatformName(),
        Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory),
        PathOf(World.Current.Host.Data),
        PathOf(World.Current.Host.Content));

    private static string PathOf(IFileSystem files) => (files as DiskFileSystem)?.Folder ?? "";
}
