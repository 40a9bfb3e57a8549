/*
 * Pins down how numbers, angles and colours are squeezed into small forms, and how memory sizes
 * map to a device tier, by calling pure helpers with values at and around their limits.
 */
namespace Barnstorm.Game.Tests;

public sealed class PackingTests
{
    [Theory]
    [InlineData(-40000, 0, -32768)]
    [InlineData(-1.7f, 0, -1)]
    [InlineData(0.99f, 0, 0)]
    [InlineData(255.5f, 255, 255)]
    [InlineData(40000, 255, 32767)]
    [InlineData(float.NaN, 0, 0)]
    public void NumbersAreClampedAndTruncated(float value, byte asByte, short asShort) =>
        Assert.Equal((asByte, asShort), (GeneralUtils.ByteIt(value), GeneralUtils.ShortIt(value)));

    /// <summary>
    /// A full turn is spread over 255 steps: 90 * 255 / 360 = 63.75 is sent as 63, and 359.9
    /// degrees gives 254.9, sent as 254.
    /// </summary>
    [Theory]
    [InlineData(90, 63)]
    [InlineData(359.9f, 254)]
    public void AnglesRoundDown(float degrees, byte sent) => Assert.Equal(sent, GeneralUtils.AngleToByte(degrees));

    [Theory]
    [InlineData("ff8000", "FF8000")]
    [InlineData("FF8000AA", "FF8000")]
    [InlineData("FF80", "FF00FF")]
    [InlineData("<b>red", "FF00FF")]
    [InlineData(" 12345", "FF00FF")]
    [InlineData(null, "FF00FF")]
    public void ColourTextThatIsNotHexadecimalIsMagenta(string? text, string read) =>
        Assert.Equal(read, GeneralUtils.ColorToHex(GeneralUtils.HexToColor(text)));

    /// <summary>
    /// 3 is cut to 1 and gives FF, 0.5 * 255 = 127.5 rounds up to 80, and -1 becomes 00.
    /// </summary>
    [Fact]
    public void ChannelsAreClampedAndRounded() => Assert.Equal("FF8000", GeneralUtils.ColorToHex(new Color(3, 0.5f, -1)));

    /// <summary>
    /// Neither number decides alone: 2000 with 128 is Standart, yet 3500 with only 256 is Weak.
    /// </summary>
    [Theory]
    [InlineData(1600, 2048, DevicePower.Weak)]
    [InlineData(2000, 128, DevicePower.Standart)]
    [InlineData(3500, 256, DevicePower.Weak)]
    [InlineData(4000, 1000, DevicePower.Standart)]
    [InlineData(5599, 1001, DevicePower.Strong)]
    [InlineData(6000, 900, DevicePower.Standart)]
    [InlineData(5600, 901, DevicePower.Top)]
    public void MemoryDecidesTheTier(int memory, int graphicsMemory, DevicePower tier) =>
        Assert.Equal(tier, Device.Classify(memory, graphicsMemory));
}
