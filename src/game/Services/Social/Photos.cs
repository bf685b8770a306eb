using System.Runtime.CompilerServices;
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Services;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Services.Leaderboard;
using WrenlowRun.Game.World;

namespace WrenlowRun.Game.Services.Social;

/// <summary>Sprites of downloaded pictures. Each is none until its picture has arrived, so a widget keeps its default.</summary>
static class Photos
{
    static readonly ConditionalWeakTable<Texture, Sprite> Made = [];

    public static Sprite? Of(Texture? photo) => photo is null ? null : Made.GetValue(photo, Sprite.Of);

    public static Sprite? Of(Leaderboards.Row row) => Platform.Social.IsLoggedIn && csWrenlowRun.Instance is var world
        ? Of(row.who == Leaderboards.Own ? world.FBProfilePic : world.FacebookUser.FriendWith(row.ID)?.photo)
        : null;
}
