namespace Vantorel.Tests;

public sealed class FailingDiskTests : ProfileTest
{
    private const string FullDevice = "/dev/full";

    [Fact]
    public void OnAReadOnlyDiskTheGamePlaysOnHarmsNothingAndSavesOnceItCan()
    {
        Relaunch();
        Run.Close();
        var before = ReadFiles();

        // Permissions would not stop an administrator; a folder in the place of each scratch file stops everybody.
        var obstacles = before.Keys.Select(path => Directory.CreateDirectory(path + ".tmp")).ToList();
        Run.ExpectError("Cant save profile");
        Run.ExpectError("Cannot write redDotsData.dwd");
        Run.ExpectError("Cannot write preferences.json");
        Run.TolerateError("Cannot write");
        Run.Launch();
        Run.PlayFromTitle();
        AudioManager.Instance.SetMusicMuted(true);
        Give(Ore, 5);
        Run.Wait(4);
        Run.Minimise(TimeSpan.FromMinutes(1));
        Application.Files.Flush();
        Assert.Equal(before, ReadFiles());

        obstacles.ForEach(obstacle => obstacle.Delete());
        Relaunch();
        Assert.Equal(5, Held(Ore));
    }

    [Fact]
    public void AFullDiskLeavesNeitherHalfASaveNorHalfACopy()
    {
        if (!File.Exists(FullDevice))
            return;
        Run.Close();
        File.WriteAllText(ProfilePath, "{ damaged");
        Run.ExpectError("JsonReaderException");
        Run.ExpectError("Cannot set profile.txt aside");
        Run.ExpectError("Cant save profile");

        File.CreateSymbolicLink(ProfilePath + ".damaged-1.tmp", FullDevice);
        Run.LaunchBlank();
        Assert.Empty(Copies);

        File.CreateSymbolicLink(ProfilePath + ".tmp", FullDevice);
        Me.Save();
        Assert.Equal("{ damaged", Application.Files.Read(Player.FileName));
        Assert.Equal(["{ damaged"], Copies);
        Assert.Empty(Application.Files.List("*.tmp"));
    }

    private Dictionary<string, string> ReadFiles() =>
        Directory.GetFiles(Run.DataDirectory).ToDictionary(path => path, File.ReadAllText);
}
