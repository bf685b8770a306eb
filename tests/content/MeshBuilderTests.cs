using WrenlowRun.Content.Kit.Meshes;
using WrenlowRun.Engine.Mathematics;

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

    /// <summary>Scenery is drawn nearest the track first, so that depth turns away what it hides before it is painted.</summary>
    [Fact]
    public void Solids_are_laid_out_in_the_order_asked_for_and_ties_keep_the_order_they_were_built_in()
    {
        var (red, blue) = (new Colour(1, 0, 0), new Colour(0, 0, 1));
        var mesh = new MeshBuilder()
            .Floor(new(1, 1), new(5, 0, 0), Colour.White)
            .Floor(new(1, 1), new(-1, 0, 0), red)
            .Floor(new(1, 1), new(-1, 0, 0), blue)
            .Build(order: centre => MathF.Abs(centre.X));
        var corners = mesh.Indices.Select(index => mesh.Vertices[index]).ToArray();
        Assert.Equal([-1, -1, -1, -1, 5, 5], corners.Chunk(3).Select(t => MathF.Round(t.Average(corner => corner.Position.X))));

        // Each half of a face measures the same as that of the face laid over it, which is drawn after it and so seen.
        Assert.Equal([red.Packed, blue.Packed, red.Packed, blue.Packed], corners.Chunk(3).Take(4).Select(t => t[0].Colour));
    }
}
