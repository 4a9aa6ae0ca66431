namespace Quillmere.Tests.Desktop;

public class WindowPlacementTests
{
    [Fact]
    public void The_window_opens_where_the_settings_say_and_writes_back_where_it_was()
    {
        WindowDisplay.Require();
        var folder = DesktopProcess.TempFolder();
        try
        {
            var data = Path.Combine(folder, "data");
            Directory.CreateDirectory(data);
            var file = Path.Combine(data, Quillmere.Desktop.Platform.SettingsFile.FileName);
            File.WriteAllText(file, "{\"window\": {\"x\": 33, \"y\": 44, \"width\": 400, \"height\": 720}, \"textSize\": \"Large\"}");
            var run = DesktopProcess.Run("--frames", "10", "--data-dir", data, "--seed", "3");
            Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Error}");
            var text = File.ReadAllText(file);
            // Without a window manager to move it, the window is where it was put, at the size it was.
            Assert.Contains("\"width\": 400", text);
            Assert.Contains("\"height\": 720", text);
            Assert.Contains("\"x\": 33", text);
            Assert.Contains("\"y\": 44", text);
            Assert.Contains("\"textSize\": \"Large\"", text);

            // A broken file: the window opens fitted to the monitor and a good file takes its place.
            File.WriteAllText(file, "{ broken");
            run = DesktopProcess.Run("--frames", "10", "--data-dir", data, "--seed", "3");
            Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Error}");
            Assert.Contains("\"window\"", File.ReadAllText(file));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
