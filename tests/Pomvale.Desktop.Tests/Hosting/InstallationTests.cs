using Pomvale.Desktop.Hosting;

namespace Pomvale.Desktop.Tests.Hosting;

public sealed class InstallationTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("pomvale-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void One_copy_at_a_time_holds_a_data_folder()
    {
        using (Open("data"))
        {
            Assert.Contains("already running", Assert.Throws<InstallationException>(() => Open("data")).Message);
            Open("other").Dispose();
        }

        Open("data").Dispose();
    }

    [Fact]
    public void A_lock_that_cannot_be_taken_keeps_the_game_off_the_folder()
    {
        var data = Directory.CreateDirectory(Path.Combine(folder.FullName, "data"));
        var lockPath = Path.Combine(data.FullName, "Running.lock");
        Directory.CreateDirectory(lockPath);

        var refusal = Assert.Throws<InstallationException>(() => Open("data"));

        Assert.Contains(lockPath, refusal.Message);
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_explained()
    {
        File.WriteAllText(Path.Combine(folder.FullName, "file"), "");

        Assert.Contains(Installation.DataFolderSetting, Assert.Throws<InstallationException>(() => Open("file/data")).Message);
    }

    private Installation Open(string name) => Installation.Open(
        new Dictionary<string, string> { [Installation.DataFolderSetting] = Path.Combine(folder.FullName, name) });
}
