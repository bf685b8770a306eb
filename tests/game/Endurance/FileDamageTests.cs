using System.Buffers.Binary;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Storage;
using WrenlowRun.Game.Collection.Chests;
using WrenlowRun.Game.Progression.Houses;
using WrenlowRun.Game.World;
using WrenlowRun.Playtest.Driving;
using WrenlowRun.Playtest.Endurance;

namespace WrenlowRun.Tests;

/// <summary>
/// Every file of the data folder but the two saves and the saved level, whose damage is tested on its own. Each kind of
/// file has a class of its own, so that the slow launches run side by side.
/// </summary>
public abstract partial class FileDamageTests : IDisposable
{
    protected const string Scores = "local-leaderboard.json", Adverts = "HouseAds/advertCache.xml", Games = "HouseAds/moreGames.json";
    protected const string Picture = "HouseAds/Otter2.png", SpareProfile = "preferences.json.good";
    protected const string SpareHouses = "HouseData/HouseData.json.good", GameLog = "game.log", Claim = "running.lock";
    const int Best = 4321;

    /// <summary>What the log must say of each file, by harm. None where nothing reads the file while the rest is sound.</summary>
    static readonly Dictionary<string, Func<string, string?>> Complaints = new()
    {
        [Scores] = _ => "'local-leaderboard.json' is damaged",
        [Adverts] = _ => null, // Only the house adverts' poll reads it, and nothing starts that.
        [Games] = harm => harm == "emptied" ? "JSON Cache Not Found" : "A list of 'slots' could not be read",
        [Picture] = _ => "Error loading image",
        [SpareProfile] = _ => null,
        [SpareHouses] = _ => null,
        [GameLog] = _ => null,
        [Claim] = _ => null,
    };

    readonly Ordeal ordeal = new(seed: 3);

    protected Install Install => ordeal.Install;

    public void Dispose() => ordeal.Dispose();

    protected static IEnumerable<object[]> CasesOf(params string[] files) =>
        from file in files
        from harm in (string[])["truncated", "emptied", "garbage", "absurd"]
        select (object[])[file, harm];

    /// <summary>The game starts over the damaged file, says so where it reads it, and keeps all that was sound.</summary>
    protected void Check(string file, string harm)
    {
        var before = Furnish();
        var path = Install.PathOf(file);
        File.WriteAllBytes(path, Harm(File.ReadAllBytes(path), file == Picture && harm == "absurd" ? "enormous" : harm));
        var harmedLength = new FileInfo(path).Length;

        var (after, log) = Install.Launch(game =>
        {
            var holdings = Holdings.Now;
            game.StepSeconds(5);
            return (holdings, string.Join('\n', game.Messages));
        });
        if (file is SpareProfile or SpareHouses)
            Assert.Equal(File.ReadAllBytes(path[..^".good".Length]), File.ReadAllBytes(path));
        ordeal.Roam(seconds: 40);

        Assert.Equal(before, after);
        Assert.False(ordeal.Diary.Findings.Any(), string.Join('\n', ordeal.Diary.Findings));
        if (Complaints[file](harm) is { } complaint)
            Assert.Contains(complaint, log);
        if (file == Scores)
            Assert.Equal(Best, JsonDocument.Parse(File.ReadAllText(path)).RootElement.GetProperty("Best").GetInt32());
        if (file == SpareProfile)
            JsonDocument.Parse(File.ReadAllText(path)).Dispose();
        if (file == GameLog)
            Assert.True(new FileInfo(path).Length > harmedLength, "The log was not written after its damage.");
    }

    static byte[] Harm(byte[] bytes, string harm) => harm switch
    {
        "truncated" => bytes[..(bytes.Length / 2)],
        "emptied" => [],
        "garbage" => [.. bytes.Reverse().Select(one => (byte)(one * 7 + 1))],
        "enormous" => Enormous(bytes),
        _ => Encoding.Latin1.GetBytes(Number().Replace(Encoding.Latin1.GetString(bytes), "99999999999999999999")),
    };

    /// <summary>A picture whose header claims to be 2,147,483,647 pixels on each side.</summary>
    static byte[] Enormous(byte[] png)
    {
        const int widthAt = 16, heightAt = 20;
        foreach (var at in (int[])[widthAt, heightAt])
            BinaryPrimitives.WriteInt32BigEndian(png.AsSpan(at), int.MaxValue);
        return png;
    }

    [GeneratedRegex(@"-?\d+(\.\d+)?")]
    private static partial Regex Number();

    /// <summary>A player with coins, a house step, a chest and a score on the board, and both feeds and a picture cached.</summary>
    protected Holdings Furnish()
    {
        var holdings = ordeal.GrowRich(andThen: () =>
        {
            csWrenlowRun.Instance.houses[0].upgrades[0].upgradeStep = 2;
            SaveLoadJSON.Save();
            ChestManager.instance.AddChest(ChestManager.instance.StandardChest.Code);
            SafeFile.Save(Path.Combine(App.DataDirectory, Scores), $$"""{"Best":{{Best}},"Week":2000,"WeeklyBest":{{Best}}}""");
            SafeFile.Replace(Path.Combine(App.DataDirectory, Picture), new Texture(32, 32).EncodePng());
        });
        File.WriteAllText(Install.PathOf(Adverts),
            """<ads><container slotid="x"><ad slotid="top" adurl="a" imgurl="http://a/b" active="1"/></container></ads>""");
        File.WriteAllText(Install.PathOf(Games),
            """{"slots":[{"slotid":"Otter","adurl":"o","imgurl":"http://a/o","active":true,"updatetime":2}]}""");
        return holdings;
    }
}
