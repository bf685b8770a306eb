/*
 * Reserves random boxes on a Skyline page until one no longer fits, marking each cell, and checks
 * that no cell is given twice and that at least half the page was used.
 */
using WrenlowRun.Engine.Widgets;

namespace WrenlowRun.Tests;

public class SkylineTests
{
    [Fact]
    public void Glyphs_and_pictures_fill_most_of_a_page_without_touching_each_other()
    {
        const int width = 2048, height = 1024;
        var (room, random, taken) = (new Skyline(width, height), new Random(1), new bool[width, height]);
        var area = 0;
        while ((Side(), Side()) is var (across, down) && room.Reserve(across, down) is var (left, top))
        {
            // Exchange returns the cell's old value, so true means that two boxes overlap.
            for (var x = left; x < left + across; x++)
                for (var y = top; y < top + down; y++)
                    Assert.False(Interlocked.Exchange(ref taken[x, y], true));
            area += across * down;
        }

        Assert.InRange(area, width * height / 2, width * height);

        int Side() => random.Next(8) == 0 ? random.Next(50, 220) : random.Next(5, 50);
    }
}
