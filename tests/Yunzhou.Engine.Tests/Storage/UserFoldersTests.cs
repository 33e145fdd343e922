/*
 * Checks how UserFolders.Resolve picks the config folder: an absolute XDG path wins, while a null,
 * empty or relative one gives way to .config under the home folder.
 */
using Yunzhou.Engine;

namespace Yunzhou.Engine.Tests.Storage;

public class UserFoldersTests
{
    [Theory]
    [InlineData("/xdg/config", "/home/u", "/xdg/config/yunzhou")]
    [InlineData(null, "/home/u", "/home/u/.config/yunzhou")]
    [InlineData("", "/home/u", "/home/u/.config/yunzhou")]
    [InlineData("relative/dir", "/home/u", "/home/u/.config/yunzhou")]
    public void The_config_folder_follows_xdg_and_falls_back_to_the_home_folder(string? xdg, string home, string expected) =>
        Assert.Equal(expected, UserFolders.Resolve(xdg, home, ".config"));
}
