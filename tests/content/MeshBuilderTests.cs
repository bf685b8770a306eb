namespace WrenlowRun.Tests;

public class MeshBuilderTests
{
    /// <summary>
    /// A target-typed <c>new(x, y, z)</c> fits a colour as well as a place, so a call can bind to a like-named part that
    /// takes a colour first; the camp tent once became a tent as wide as the world that way, and vanished.
    /// </summary>
    [Theory]
    [InlineData(-1.1f, 0, -0.2f, 1)]
    [InlineData(0.5f, 2.5f, 0.5f, 1)]
    [InlineData(0.5f, 0.5f, 0.5f, -0.1f)]
    public void A_colour_outside_its_range_is_refused_rather_than_drawn(float r, float g, float b, float a) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => new MeshBuilder().Gable(new(2.5f, 1.9f, 0.44f), default, new(r, g, b, a)));

}
