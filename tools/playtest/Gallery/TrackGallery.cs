/*
 * Photographs things that only show over time, as numbered series of pictures from one run. Shoot
 * makes the runner invincible first, so that no collision ends the run between scenes. The coin
 * scenes each lay a single tile and take pictures at even intervals, while the last scene hands
 * the controls to a bot until the world is moved back.
 */
using WrenlowRun.Game.Core;
using WrenlowRun.Game.World;
using WrenlowRun.Game.World.Cells;
using WrenlowRun.Game.World.LevelData;
using WrenlowRun.Playtest.Bot;
using WrenlowRun.Playtest.Driving;

namespace WrenlowRun.Playtest.Gallery;

/// <summary>The track in motion: vehicles that carry coins, coins overtaken, and a long run's move back to the origin.</summary>
sealed class TrackGallery : GallerySection
{
    const float LongestRun = 3600, Approach = 60, CoinsOverhead = 2.2f;

    protected override LaunchOptions Options => Runs.Seasoned();

    static float Z => GameData.PlayerPosition.Z;

    protected override void Shoot()
    {
        Game.StartRun();
        (csWrenlowRun.Instance.IsInvincible, GameData.DistanceThisRun) = (true, 100);
        CarriedCoins("Coin Van");
        CarriedCoins("Racers");
        PassingCoins();
        BackToTheOrigin();
    }

    void CarriedCoins(string tile)
    {
        ProvingGround.Lay([ProvingGround.Bare(QLTileLoader.tileList![tile])], runUp: 0.9f);
        Game.StepUntil(() => Z > ProvingGround.StartZ);
        for (var moment = 1; moment <= 4; moment++)
            Picture($"{tile.Replace(' ', '-').ToLowerInvariant()}-{moment}", 0.3f);
    }

    /// <summary>A line of coins overhead, out of the runner's reach: once passed, they come between camera and runner.</summary>
    void PassingCoins()
    {
        var tile = ProvingGround.Tile();
        // The 24 coins stand 1.5 apart, from -18 to 16.5 about the tile's middle.
        tile.CoinLocations = [.. Enumerable.Range(0, 24).Select(i => new Vector3(0, CoinsOverhead, i * 1.5f - 18))];
        ProvingGround.Lay([tile], runUp: 0.3f);
        Game.StepUntil(() => Z > ProvingGround.StartZ + stCell.HalfLength);
        for (var moment = 1; moment <= 2; moment++)
            Picture($"passing-coins-{moment}", 0.25f);
    }

    void BackToTheOrigin()
    {
        var bot = new RunnerBot(Game);
        // Stops 60 units short of the limit; a bot that does not get there fails the gallery.
        if (!bot.PlayUntil(() => Z > csWrenlowRun.FurthestFromOrigin - Approach, LongestRun))
            throw new PlaytestFailure($"The run only got to {Z}.");
        Picture("origin-1-approach", 0);
        // A frame may step over the last half unit, so a position already below half the limit,
        // which means that the move has happened, ends the wait too.
        bot.PlayUntil(() => Z > csWrenlowRun.FurthestFromOrigin - 0.5f || Z < csWrenlowRun.FurthestFromOrigin / 2, 10);
        Picture("origin-2-before", 0);
        bot.PlayUntil(() => Z < csWrenlowRun.FurthestFromOrigin / 2, 1);
        Picture("origin-3-after", 0);
        for (var later = 1; later <= 5; later++)
        {
            // The gaps widen, 0.4, 1.6, 3.6, 6.4 and 10, so the pictures crowd just after the move
            // and still reach well beyond it.
            bot.PlayFor(later * later * 0.4f);
            Picture($"origin-4-later-{later}", 0);
        }
    }
}
