/*
 * Logs the player in to the social network, fetches the profile and shows it. AuthCallback starts
 * the requests, and each answer fills its own part of FacebookUser whenever it arrives.
 * MirrorSocialUser, called on every tick, copies that record to the public fields and widgets, so
 * the callbacks need not know which widgets exist.
 */
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Services;
using WrenlowRun.Engine.Storage;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Services;
using WrenlowRun.Game.Services.Leaderboard;
using WrenlowRun.Game.Services.Social;

namespace WrenlowRun.Game.World;

public sealed partial class csWrenlowRun
{
    public ZDFacebookUser FacebookUser = new();
    public string FBID = "", FBFirstName = "", FBLastName = "";
    public Texture? FBProfilePic;
    public Label? FBIDHolder, FBNameHolder;
    public Image? FBPhotoHolder;

    public ZDFacebookUser GetFacebookUser() => FacebookUser;

    public void FBLogIn() => Platform.Social.LogIn(["public_profile", "email", "user_friends"], AuthCallback);

    public void FBLogout() => Platform.Social.LogOut();

    public void AuthCallback(SocialAnswer result)
    {
        // The login state decides, not the answer, so a caller with no answer to hand over can
        // pass an empty one.
        if (!Platform.Social.IsLoggedIn)
            return;
        GetFBUserData();
        Leaderboards.Instance.GetAllTimeScores(Leaderboards.PlayerIdentity);
        Leaderboards.Instance.GetFriendsScores(Leaderboards.PlayerIdentity);
    }

    public void GetFBUserData()
    {
        Platform.Social.Get("/me?fields=id,first_name,last_name", GraphCallback);
        Platform.Social.Get("/me" + ZDFacebookUser.PicturePath, PhotoCallback);
        FacebookUser.GetUsersFriends();
    }

    public void GraphCallback(SocialAnswer result)
    {
        if (result.Error != "" || JsonHelper.Parse(result.Text) is not { } profile)
            return;
        Take("id", ref FacebookUser.ID);
        Take("first_name", ref FacebookUser.FirstName);
        Take("last_name", ref FacebookUser.LastName);

        // A key missing from the answer leaves the value already held: a reply without last_name
        // changes the id and first name only.
        void Take(string key, ref string kept) =>
            kept = profile[key].Exists ? OutsideText.Name(profile[key].Text, $"profile's {key}") : kept;
    }

    /// <summary>
    /// An answer without a picture keeps the earlier photo.
    /// </summary>
    public void PhotoCallback(SocialAnswer result) => FacebookUser.photo = result.Picture ?? FacebookUser.photo;

    void MirrorSocialUser()
    {
        // While logged out nothing is copied, so the fields and widgets keep what they last
        // showed.
        if (!Platform.Social.IsLoggedIn)
            return;
        (FBID, FBFirstName, FBLastName) = (FacebookUser.ID, FacebookUser.FirstName, FacebookUser.LastName);
        FBProfilePic = FacebookUser.photo;
        FBIDHolder?.Text = FBID;
        FBNameHolder?.Show($"{FBFirstName} {FBLastName}");
        // The sprite in place stays until there is a photo to make one from.
        FBPhotoHolder?.Sprite = Photos.Of(FBProfilePic) ?? FBPhotoHolder.Sprite;
    }
}
