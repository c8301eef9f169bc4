/*
 * Checks which addresses reach the browser. A callback stands for the browser and records the
 * page, and a refused address must leave it uncalled and put a text on the game's screen instead.
 */
using Wildmark.Desktop.Services;

namespace Wildmark.Tests.Desktop.Services;

public sealed class BrowserLinksTests
{
    [Theory]
    [InlineData("https://example.org/store?id=1", true)]
    [InlineData("http://example.org/", true)]
    [InlineData("", false)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("shop://details?id=1", false)]
    public void OnlyWebAddressesAreOpenedAndAnyOtherGivesANotice(string address, bool opens)
    {
        using var game = HeadlessGame.Fixture();
        string? opened = null;

        new BrowserLinks(page => (opened = page) is not null).Open(address);

        Assert.Equal((opens ? address : null, !opens), (opened, game.Texts.Any()));
    }
}
