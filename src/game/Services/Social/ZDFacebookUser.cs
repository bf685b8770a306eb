/*
 * Keeps the player's social profile and friends. GetUsersFriends starts a chain of callbacks:
 * ReadFriends replaces the list, rebuilds the joined strings and then asks for each friend's
 * picture. Everything arrives later, so the list may be empty and a photo null while requests are
 * under way.
 */
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Services;
using WrenlowRun.Engine.Storage;

namespace WrenlowRun.Game.Services.Social;

/// <summary>What the social network has told of the player. It outlasts a logout, so readers check the login first.</summary>
public sealed class ZDFacebookUser
{
    internal const string PicturePath = "/picture?type=square&height=128&width=128";

    public readonly List<Friend> Friends = [];

    public string ID = "", FirstName = "", LastName = "";
    public Texture? photo;

    /// <summary>The friends' names and ids, joined by commas.</summary>
    public string myFriends = "", myFriendsID = "";

    /// <summary>
    /// Null when no friend has the id; if several do, the last one is returned.
    /// </summary>
    public Friend? FriendWith(string id) => Friends.FindLast(friend => friend.id == id);

    public void GetUsersFriends() => Platform.Social.Get("/me/friends", ReadFriends);

    /// <summary>
    /// Sends one request per friend. Each callback holds its own Friend object, so an answer that
    /// comes after the list was replaced goes to the old object and does not show in the new list.
    /// </summary>
    public void GetFriendsProfilePics()
    {
        foreach (var friend in Friends)
        {
            // The id is escaped so that it stays a single segment of the path.
            Platform.Social.Get($"{Platform.Social.GraphAddress}/{Uri.EscapeDataString(friend.id)}{PicturePath}", answer =>
            {
                Log.Info("ZDFacebook: Friends Picture RawResult = " + HttpCall.Masked(answer.Text));
                // An answer without a picture leaves the earlier one in place.
                friend.photo = answer.Picture ?? friend.photo;
            });
        }
    }

    public void DebugFriendsList()
    {
        Log.Info("ZDFacebook: Friends = " + myFriends);
        Log.Info("ZDFacebook: Friends IDs = " + myFriendsID);
    }

    void ReadFriends(SocialAnswer answer)
    {
        // The paging links of an answer carry the access token.
        Log.Info("ZDFacebook: Friends RawResult = " + HttpCall.Masked(answer.Text));
        // On an error, or when "data" is missing or is no array, the earlier friends and strings
        // stay as they were.
        if (answer.Error != "" || JsonHelper.Parse(answer.Text)?["data"] is not { IsArray: true } data)
            return;
        // Every entry is a new object without a photo, which is why the pictures are requested
        // again at the end.
        Friends.Clear();
        Friends.AddRange(data.Items.Select(item => new Friend
        {
            name = OutsideText.Name(item["name"].Text, "friend's name"),
            id = item["id"].Text,
        }));
        // Both strings follow the order of Friends, and must be rebuilt whenever the list changes.
        myFriends = string.Join(',', Friends.Select(friend => friend.name));
        myFriendsID = string.Join(',', Friends.Select(friend => friend.id));
        DebugFriendsList();
        GetFriendsProfilePics();
    }

    public sealed class Friend
    {
        public string name = "", id = "";
        public Texture? photo;
    }
}
