/*
 * Swaps a house name in the written house data for one of 200,000 characters, launches again and
 * checks that home still comes up, that the name was cut and the log says so, and that the next
 * save leaves a small file. Both launches share one install, as the first has to write the file
 * that the test then edits.
 */
using WrenlowRun.Engine.Storage;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Progression.Houses;
using WrenlowRun.Game.World;
using WrenlowRun.Playtest.Bot;
using WrenlowRun.Playtest.Driving;

namespace WrenlowRun.Tests;

public sealed class LongTextTests : IDisposable
{
    const string Houses = "HouseData/HouseData.json";

    readonly Install install = new(Runs.Seasoned(seed: 5));

    public void Dispose() => install.Dispose();

    [Fact]
    public void A_house_name_of_two_hundred_thousand_letters_is_cut_where_it_is_read_and_home_is_drawn()
    {
        install.Launch(_ => { });
        var path = install.PathOf(Houses);
        // The repeated piece is 10 UTF-16 units long, two of them for the emoji, so 20,000 pieces
        // make the 200,000 characters that the log must name.
        var name = string.Concat(Enumerable.Repeat("Clover 🍀 ", 20_000));
        File.WriteAllText(path, File.ReadAllText(path).Replace("\"Clover Cottage\"", $"\"{name}\""));

        var (read, log) = install.Launch(game =>
        {
            game.ClosePopups();
            var picture = new DrawList();
            for (var frame = 0; frame < 10; frame++)
            {
                game.Step();
                Ui.Draw(picture);
            }

            Assert.True(game.CanClick("Play"), $"Home is not up. On screen: {string.Join(", ", game.Texts)}.");
            SaveLoadJSON.Save();
            return (csWrenlowRun.Instance.houses[0].houseName, string.Join('\n', game.Messages));
        });

        // The limit is counted in text elements, where the emoji is one and not two.
        Assert.Equal(OutsideText.LongestName, System.Globalization.StringInfo.ParseCombiningCharacters(read).Length);
        Assert.StartsWith(read, name);
        Assert.Contains("A house name of 200,000 characters was cut", log);
        Assert.InRange(new FileInfo(path).Length, 1, 20_000);
    }
}
