/*
 * Pins which texts the config menu accepts as an IP address and as a client id.
 */
namespace Zorvex.Tests.Game.Frontend;

public sealed class ConfigMenuRulesTests
{
    /// <summary>
    /// Leading zeros are allowed, while a wrong number of parts, a sign, letters or a part above
    /// 255 is refused.
    /// </summary>
    [Theory]
    [InlineData("192.168.0.10", true)]
    [InlineData("010.001.000.255", true)]
    [InlineData("192.168.0.256", false)]
    [InlineData("192.168.0", false)]
    [InlineData("192.168.0.1.5", false)]
    [InlineData("192.168.-1.1", false)]
    [InlineData("a.b.c.d", false)]
    [InlineData("", false)]
    public void OnlyDottedQuadsWithPartsUpTo255AreAddresses(string text, bool valid) =>
        Assert.Equal(valid, RootUI.ConfigMenuController.IsStringIPAddress(text));

    /// <summary>
    /// "-2147483648" fits an int but is no seat; "99999999999" overflows an int and must give
    /// false, not throw.
    /// </summary>
    [Theory]
    [InlineData("0", true)]
    [InlineData("1", true)]
    [InlineData("2", false)]
    [InlineData("-1", false)]
    [InlineData("-2147483648", false)]
    [InlineData("1.5", false)]
    [InlineData(" 1", false)]
    [InlineData("99999999999", false)]
    public void OnlyTheTwoPlayerSeatsAreTakenAsClientIds(string text, bool taken) =>
        Assert.Equal(taken, RootUI.ConfigMenuController.TryParseClientId(text, out _));
}
