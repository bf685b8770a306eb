/*
 * Offers small helpers: social identifiers that read as empty while the player is logged out, a
 * parity test and a weighted random choice.
 */
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Services;
using WrenlowRun.Game.World;

namespace WrenlowRun.Game.Services;

public static class ZDHelpers
{
    public static string FacebookID => Platform.Social.IsLoggedIn ? csWrenlowRun.Instance.FacebookUser.ID : "";
    public static string FacebookAccessToken => Platform.Social.IsLoggedIn ? Platform.Social.AccessToken : "";
    public static string FacebookFriendsID => Platform.Social.IsLoggedIn ? csWrenlowRun.Instance.FacebookUser.myFriendsID : "";

    /// <summary>
    /// Testing the lowest bit also works for negative numbers, where a remainder would be -1.
    /// </summary>
    public static bool IsOdd(int value) => (value & 1) == 1;

    /// <summary>A weighted random index. It is the count, one past the last, when the roll falls on no weight.</summary>
    public static float Choose(IReadOnlyList<float> weights)
    {
        // Scales the roll to the sum of the weights, so they need not add up to 1.
        var roll = weights.Aggregate(0f, (sum, weight) => sum + weight) * Dice.Value;
        for (var i = 0; i < weights.Count; i++)
        {
            // With weights 1 and 3 and a roll of 2.5, the first test fails, the roll drops to 1.5,
            // and 1.5 < 3 gives index 1. A weight of zero is passed over.
            if (roll < weights[i])
                return i;
            roll -= weights[i];
        }

        return weights.Count;
    }
}
