/*
 * Checks where the game keeps its data and who may read it. DefaultPath is tested with a made-up
 * environment, while Prepare, the running game and the diagnostics log work on real temporary
 * folders that each test deletes in a finally block. The permission checks apply to Unix systems
 * only.
 */
using Quillmere.Core;
using Quillmere.Desktop.Platform;
using Quillmere.Tests.Support;

namespace Quillmere.Tests.Desktop;

public class DataFolderTests
{
    private const UnixFileMode UserOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    /// <summary>
    /// UserOnly is mode 700 and this is 755, the same plus reading and entering for everyone else.
    /// </summary>
    private const UnixFileMode Shared = UserOnly | UnixFileMode.GroupRead | UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute;

    /// <summary>
    /// The lookup is passed in, so neither the variables nor the system of the machine running the
    /// tests affects the result.
    /// </summary>
    private static string Default(string? xdg, string home = "/home/ana") =>
        DataFolder.DefaultPath(name => name switch { "XDG_DATA_HOME" => xdg, "HOME" => home, _ => null }, linuxLike: true);

    [Fact]
    public void On_linux_the_folder_is_under_XDG_DATA_HOME_or_else_the_local_share_folder()
    {
        Assert.Equal("/data/ana/Quillmere", Default("/data/ana"));
        Assert.Equal("/home/ana/.local/share/Quillmere", Default(null));
        Assert.Equal("/home/ana/.local/share/Quillmere", Default(""));
        // Relative values are invalid by the base directory rules and are ignored.
        Assert.Equal("/home/ana/.local/share/Quillmere", Default("relative/data"));
    }

    [Fact]
    public void A_new_folder_is_made_for_the_user_alone_and_the_apps_own_folder_is_tightened()
    {
        // Windows has no Unix file modes and the calls below throw there, so the test passes
        // without checking anything.
        if (OperatingSystem.IsWindows()) return;
        var root = Directory.CreateTempSubdirectory("quillmere-folder-").FullName;
        try
        {
            // The parent folder "a" does not exist yet either, so Prepare has to make the whole
            // path.
            var fresh = DataFolder.Prepare(Path.Combine(root, "a", "Quillmere"), appOwned: true);
            Assert.Equal(UserOnly, File.GetUnixFileMode(fresh));

            var old = Path.Combine(root, "old");
            Directory.CreateDirectory(old, Shared);
            // The mode given to CreateDirectory is narrowed by the process umask. Under a umask of
            // 077 the folder would already be 700 and the check below would prove nothing, so the
            // mode is set again outright.
            File.SetUnixFileMode(old, Shared);
            DataFolder.Prepare(old, appOwned: true);
            Assert.Equal(UserOnly, File.GetUnixFileMode(old));

            // A folder the player names on the command line is theirs to share.
            var chosen = Path.Combine(root, "chosen");
            Directory.CreateDirectory(chosen, Shared);
            File.SetUnixFileMode(chosen, Shared);
            DataFolder.Prepare(chosen, appOwned: false);
            Assert.Equal(Shared, File.GetUnixFileMode(chosen));
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    [Fact]
    public void A_folder_deleted_while_the_game_runs_comes_back_for_the_user_alone()
    {
        if (OperatingSystem.IsWindows()) return;
        var root = Directory.CreateTempSubdirectory("quillmere-folder-").FullName;
        try
        {
            var folder = DataFolder.Prepare(Path.Combine(root, "Quillmere"), appOwned: true);
            using var game = new TestGame(new SeededRandom(2), folder: folder);
            game.Frame();
            // The folder goes while the game is still open. The button press that follows has to
            // bring back both the folder, with its private mode, and the save file.
            Directory.Delete(folder, recursive: true);

            game.Press("nextYearButton");
            Assert.Equal(UserOnly, File.GetUnixFileMode(folder));
            Assert.True(File.Exists(Path.Combine(folder, "Quillmere.data")));
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    [Fact]
    public void The_diagnostics_log_appends_lines_to_a_private_file_in_the_data_folder()
    {
        var folder = Directory.CreateTempSubdirectory("quillmere-log-").FullName;
        try
        {
            var log = new FileDiagnosticLog(folder);
            log.Log("first");
            log.Log("second");
            var lines = File.ReadAllLines(Path.Combine(folder, "diagnostics.log"));
            Assert.Equal(2, lines.Length);
            // Only the end of the line is compared, because the log writes something of its own
            // before the message.
            Assert.EndsWith(" first", lines[0]);
            Assert.EndsWith(" second", lines[1]);
            // A file needs no execute bit, so private means 600 here and not the 700 of the
            // folders.
            if (!OperatingSystem.IsWindows())
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(log.Path));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
