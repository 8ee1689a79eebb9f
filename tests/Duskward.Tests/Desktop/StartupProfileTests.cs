using Duskward.Desktop;
using Duskward.Engine.Platform;

namespace Duskward.Tests.Desktop;

public sealed class StartupProfileTests
{
    /// <summary>
    /// The runtime would wait on a pipe under the profile's name, before the window or the log is open; the profile
    /// that the last start wrote stays, for this one to compile ahead by.
    /// </summary>
    [LinuxTheory("pipes")]
    [InlineData("pipe", true)]
    [InlineData("file", false)]
    public void A_pipe_as_the_startup_profile_is_set_aside_and_told_and_a_profile_stays(string kind, bool isSetAside)
    {
        using var folder = new TempFolder();
        var profile = folder[StartupProfile.FileName];
        if (kind == "pipe")
            NamedPipe.Make(profile);
        else
            File.WriteAllText(profile, "the last start's profile");
        List<string> said = [];

        using (var data = DataFolder.Open(folder.Path))
            StartupProfile.SetAsideUnlessFile(data, said.Add);

        Assert.Equal(
            (isSetAside, isSetAside, !isSetAside),
            (
                File.Exists(profile + ".not-a-file"),
                said.Exists(line => line.Contains($"{StartupProfile.FileName} is not a regular file")),
                File.Exists(profile)
            )
        );
    }
}
